/*
 * Opens one weight of the typeface from its file and turns characters into glyphs measured in ems.
 * The typeface and the kerning load at first use, so a font file that can't be read shows up then
 * and not when the Font is made. GlyphOf answers from a cache and calls Load for a character it
 * has not met.
 */
using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Tarvik.Platform.Engine.Text;

/// <summary>A weight of the game's one typeface. Measures are in ems.</summary>
public sealed class Font
{
    internal const float CapHeight = 0.7f;

    /// <summary>The size at which outlines are taken from the typeface.</summary>
    internal const float UnitsPerEm = 256;

    private readonly Lazy<SKTypeface> typeface;
    private readonly Lazy<Kerning> kerning;
    private readonly ConcurrentDictionary<Rune, Glyph> glyphs = new();

    private Font(string weight)
    {
        Name = weight;
        var path = Path.Combine(AppContext.BaseDirectory, "assets", "fonts", $"BarlowCondensed-{weight}.ttf");
        typeface = new(() => SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The font {path} cannot be read."));
        kerning = new(() => new Kerning(path));
    }

    public static Font Medium { get; } = new("Medium");

    public static Font Bold { get; } = new("Bold");

    public static Font ExtraBoldItalic { get; } = new("ExtraBoldItalic");

    public string Name { get; }

    internal SKTypeface Typeface => typeface.Value;

    internal Kerning Kerning => kerning.Value;

    /// <summary>What a bold tag turns this font into.</summary>
    internal Font Bolder => this == Medium ? Bold : this;

    public override string ToString() => Name;

    internal Glyph GlyphOf(Rune character) => glyphs.GetOrAdd(character, static (character, font) => font.Load(character), this);

    private Glyph Load(Rune character)
    {
        using var font = new SKFont(Typeface, UnitsPerEm) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        var id = font.GetGlyph(character.Value);
        // Glyph 0 means that the typeface lacks the character. Widths come at UnitsPerEm, so a
        // width of 128 is stored as 0.5 em.
        if (id != 0)
            return new Glyph(font.GetGlyphPath(id), font.GetGlyphWidths([id])[0] / UnitsPerEm);
        // Other white space, such as a no-break space, borrows the plain space's glyph instead of
        // showing the box.
        return Rune.IsWhiteSpace(character) ? GlyphOf(new Rune(' ')) : Glyph.Missing;
    }
}
