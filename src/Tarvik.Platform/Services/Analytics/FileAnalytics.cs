/*
 * Writes each event, with the clock's UTC time, as a JSON line at the end of one file; activations
 * and purchases pass through Record too.
 */
using System.Globalization;
using System.Text.Json;
using Tarvik.Foundation.Logging;

namespace Tarvik.Platform.Services.Analytics;

/// <summary>Appends each event to a file as one line of JSON. Nothing leaves the device.</summary>
public sealed class FileAnalytics(string folder, TimeProvider clock) : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    public void Record(string name, IReadOnlyDictionary<string, string>? parameters = null)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var line = JsonSerializer.Serialize(new { time = clock.GetUtcNow(), name, parameters });
            File.AppendAllLines(Path.Combine(folder, FileName), [line]);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Only failures of file access end here, at the cost of the event; others reach the
            // caller.
            Log.Warning($"The analytics event {name} was not recorded: {failure.Message}");
        }
    }

    public void RecordActivation() => Record("appActivated");

    /// <summary>
    /// Works on a copy, so the caller's parameters stay unchanged; an "amount" or "currency" among
    /// them is overwritten. The amount has a decimal point in any culture, as in "4.99".
    /// </summary>
    public void RecordPurchase(float amount, string isoCurrency, IReadOnlyDictionary<string, string> parameters) =>
        Record("purchase", new Dictionary<string, string>(parameters)
        {
            ["amount"] = amount.ToString(CultureInfo.InvariantCulture),
            ["currency"] = isoCurrency,
        });
}
