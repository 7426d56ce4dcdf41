using System.Collections.Frozen;
using System.Xml.Linq;

namespace Tarvik.Content.Portraits;

/// <summary>
/// The drawings in Layers/. A file is a sheet, and each of its top-level groups a layer with the id "sheet-name".
/// Layers share one 256x256 frame, take their colours from {tokens} and inherit the ink outline.
/// </summary>
internal static class LayerLibrary
{
    private const string ResourcePrefix = "PortraitLayers.";

    private static readonly FrozenDictionary<string, string> Parts = typeof(LayerLibrary).Assembly
        .GetManifestResourceNames()
        .Where(resource => resource.StartsWith(ResourcePrefix, StringComparison.Ordinal))
        .SelectMany(ReadSheet)
        .ToFrozenDictionary();

    public static bool Has(string sheet, string name) => Parts.ContainsKey($"{sheet}-{name}");

    public static string Layer(string sheet, string name) =>
        Parts.GetValueOrDefault($"{sheet}-{name}") ?? throw new ArgumentException($"{sheet}.svg has no layer '{name}'.");

    /// <summary>The shapes and gradients that a sheet's layers refer to; empty when it has none.</summary>
    public static string Definitions(string sheet) => Parts.GetValueOrDefault(sheet, "");

    private static IEnumerable<KeyValuePair<string, string>> ReadSheet(string resource)
    {
        using var stream = typeof(LayerLibrary).Assembly.GetManifestResourceStream(resource)!;
        var sheet = resource[ResourcePrefix.Length..];
        return XElement.Load(stream).Elements().Select(part =>
            KeyValuePair.Create((string?)part.Attribute("id") ?? sheet, part.ToString(SaveOptions.DisableFormatting)));
    }
}
