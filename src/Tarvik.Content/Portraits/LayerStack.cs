using System.Text;
using System.Text.RegularExpressions;

namespace Tarvik.Content.Portraits;

/// <summary>Piles layers up, back to front, into one SVG document.</summary>
internal sealed partial class LayerStack
{
    private readonly StringBuilder body = new();
    private readonly HashSet<string> sheets = [];

    /// <summary>Adds the named layers of a sheet, skipping nulls.</summary>
    public void Add(string sheet, params ReadOnlySpan<string?> names)
    {
        foreach (var name in names)
        {
            if (name is null)
                continue;
            if (sheets.Add(sheet))
                body.Append(LayerLibrary.Definitions(sheet));
            body.Append(LayerLibrary.Layer(sheet, name));
        }
    }

    /// <summary>Adds one part of a drawing that may not have it, such as the back of a haircut.</summary>
    public void AddIfDrawn(string sheet, string? name)
    {
        if (name is not null && LayerLibrary.Has(sheet, name))
            Add(sheet, name);
    }

    public void Group(string transform, Action addLayers)
    {
        body.Append($"""<g transform="{transform}">""");
        addLayers();
        body.Append("</g>");
    }

    public string ToSvg(IReadOnlyDictionary<string, string> tokens) =>
        $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 256 256">
          <g stroke="{Palette.Ink}" stroke-width="5" stroke-linejoin="round" stroke-linecap="round">
            {Token().Replace(body.ToString(), token => tokens[token.Groups[1].Value])}
          </g>
        </svg>
        """;

    [GeneratedRegex(@"\{(\w+)\}")]
    private static partial Regex Token();
}
