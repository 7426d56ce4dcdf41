using System.Text.Json;

namespace Tarvik.Game.Online.Commerce.Receipts;

internal static class ReceiptText
{
    /// <summary>A member of a JSON object as text; empty when there is no such object or member.</summary>
    public static string Member(string? json, string name)
    {
        try
        {
            var members = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json ?? "");
            return members?.GetValueOrDefault(name).ToString() ?? "";
        }
        catch (JsonException)
        {
            return "";
        }
    }
}
