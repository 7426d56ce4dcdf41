using System.Collections.Concurrent;
using System.Text;
using HarfBuzzSharp;

namespace Tarvik.Platform.Engine.Text;

/// <summary>How much closer a font sets each pair of characters. It takes a shaper to find out, once for each pair.</summary>
internal sealed class Kerning
{
    private readonly ConcurrentDictionary<(Rune, Rune), float> pairs = new();
    private readonly HarfBuzzSharp.Font shaper;
    private readonly float unitsPerEm;

    public Kerning(string fontPath)
    {
        using var file = Blob.FromFile(fontPath);
        using var face = new Face(file, 0);
        (shaper, unitsPerEm) = (new HarfBuzzSharp.Font(face), face.UnitsPerEm);
    }

    /// <summary>In ems, to add to the first one's advance.</summary>
    public float Between(Rune first, Rune second) =>
        pairs.GetOrAdd((first, second), static (pair, self) => self.Shape(pair), this);

    private float Shape((Rune First, Rune Second) pair)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16($"{pair.First}{pair.Second}");
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer);

        // A pair that the font would join into a ligature is set as two plain letters.
        return buffer.Length != 2
            ? 0
            : (buffer.GlyphPositions[0].XAdvance - shaper.GetHorizontalGlyphAdvance(buffer.GlyphInfos[0].Codepoint)) / unitsPerEm;
    }
}
