/*
 * Turns a text into letters that each carry their own font, size and colour. Read walks the text
 * once and hands each possible tag to Obey, which pushes or pops a stack; the tops of the stacks
 * style the letters that follow. The stacks are made at the first possible tag, and until then
 * letters take the style's values.
 */
using System.Globalization;
using System.Text;
using Tarvik.Platform.Engine.Drawing;

namespace Tarvik.Platform.Engine.Text;

/// <param name="Index">Where it stands in the text.</param>
/// <param name="Color">Set inside a colour tag.</param>
internal readonly record struct Letter(Rune Character, int Index, Font Font, float Size, Color? Color)
{
    /// <summary>
    /// A line feed borrows the space's glyph, so it never shows as a missing character.
    /// </summary>
    public Glyph Glyph { get; } = Font.GlyphOf(Character.Value == '\n' ? new Rune(' ') : Character);

    public bool IsSpace => Character.Value is ' ' or '\n';
}

/// <summary>Reads the tags size=28, size=80%, color=#FC3 and b. Anything else shows as it is written.</summary>
internal sealed class Markup(TextStyle style)
{
    /// <summary>
    /// The bottom entry is the style's own value and is never popped, so Peek always finds one.
    /// </summary>
    private readonly Stack<float> sizes = new([style.Size]);
    private readonly Stack<Color?> colors = new([null]);
    private readonly Stack<Font> fonts = new([style.Font]);

    public static void Read(string text, TextStyle style, List<Letter> letters)
    {
        letters.Clear();
        Markup? tags = null;
        for (int index = 0, length; index < text.Length; index += length)
        {
            var rest = text.AsSpan(index);
            // For "<b>" length becomes 3 and Obey gets "b". With no '>', or a tag that Obey
            // refuses, the '<' is decoded below as a plain character, which sets length anew.
            if (style.ReadsTags && rest[0] == '<' && (length = rest.IndexOf('>') + 1) > 0
                && (tags ??= new Markup(style)).Obey(rest[1..(length - 1)]))
                continue;

            Rune.DecodeFromUtf16(rest, out var character, out length);
            if (character.Value == '\t')
                character = new Rune(' ');
            // Drops carriage returns, so CR LF gives one line break, and invisible marks such as
            // joiners. Index still counts them and the tags, as it is a position in the source
            // text.
            if (character.Value != '\n'
                && Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format)
                continue;

            letters.Add(new Letter(style.AllCaps ? Rune.ToUpperInvariant(character) : character, index,
                tags?.fonts.Peek() ?? style.Font, tags?.sizes.Peek() ?? style.Size, tags?.colors.Peek()));
        }
    }

    private bool Obey(ReadOnlySpan<char> tag)
    {
        var equals = tag.IndexOf('=');
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim('"');
        // A percentage is of the style's size, not of the enclosing tag's: at size 40, 50% gives
        // 20 even inside size=80.
        return tag[..(equals < 0 ? tag.Length : equals)] switch
        {
            "b" => Open(fonts, style.Font.Bolder),
            "size" => float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size) && size is > 0 and < 10_000
                && Open(sizes, value.EndsWith('%') ? style.Size * size / 100 : size),
            "color" => ColorOf(value) is { } color && Open(colors, color),
            "/b" => Close(fonts),
            "/size" => Close(sizes),
            "/color" => Close(colors),
            _ => false,
        };
    }

    private static Color? ColorOf(ReadOnlySpan<char> value) => value switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "grey" => Color.Grey,
        "red" => Color.Red,
        "green" => Color.Green,
        "blue" => Color.Blue,
        "yellow" => Color.Yellow,
        _ => Color.TryParseHex(value, out var color) ? color : null,
    };

    private static bool Open<T>(Stack<T> values, T value)
    {
        values.Push(value);
        return true;
    }

    private static bool Close<T>(Stack<T> values)
    {
        if (values.Count > 1)
            values.Pop();
        // A closing tag with nothing to close still counts as obeyed, so it is not shown.
        return true;
    }
}
