using System.Numerics;

namespace Tarvik.Platform.Engine.Text;

/// <summary>The letters from <paramref name="Start"/> up to <paramref name="End"/>.</summary>
/// <param name="Size">That of its largest letter.</param>
internal readonly record struct Line(int Start, int End, float Width, float Size);

/// <summary>Divides letters into lines, at the size of their style.</summary>
internal sealed class LineBreaker
{
    /// <summary>Keeps a text from breaking in a box that was sized to fit it exactly.</summary>
    public const float Tolerance = 1.0005f;

    public List<Letter> Letters { get; } = [];

    public List<Line> Lines { get; } = [];

    public TextStyle Style { get; set; } = TextStyle.Default;

    /// <summary>Whether a word was too long for a line of its own.</summary>
    public bool SplitAWord { get; private set; }

    public Vector2 Extent
    {
        get
        {
            var extent = Vector2.Zero;
            foreach (var line in Lines)
                extent = new(MathF.Max(extent.X, line.Width), extent.Y + line.Size * Style.LineHeight);
            return extent;
        }
    }

    public void Break(float width)
    {
        Lines.Clear();
        SplitAWord = false;
        var limit = Style.Wraps ? width * Tolerance : float.PositiveInfinity;
        var (start, lastBreak, pen) = (0, 0, 0f);
        for (var i = 0; i < Letters.Count; i++)
        {
            var letter = Letters[i];
            if (letter.Character.Value == '\n')
            {
                Lines.Add(Measure(start, i));
                (start, pen) = (i + 1, 0);
                continue;
            }

            if (i > start && !letter.IsSpace && MayBreakBefore(i))
                lastBreak = i;
            pen += Step(i, start);
            if (i == start || letter.IsSpace || pen + letter.Glyph.Advance * letter.Size <= limit)
                continue;

            SplitAWord |= lastBreak <= start;
            var next = lastBreak > start ? lastBreak : i;
            Lines.Add(Measure(start, WithoutTrailingSpaces(start, next)));
            (start, i, pen) = (next, next - 1, 0);
        }

        Lines.Add(Measure(start, Letters.Count));
    }

    /// <summary>How far the pen moves from the letter before to this one.</summary>
    public float Step(int index, int lineStart)
    {
        if (index == lineStart)
            return 0;
        var (before, letter) = (Letters[index - 1], Letters[index]);
        var kerning = before.Font == letter.Font ? letter.Font.Kerning.Between(before.Character, letter.Character) : 0;
        return (before.Glyph.Advance + kerning + Style.LetterSpacing) * before.Size;
    }

    public Line Measure(int start, int end)
    {
        if (start == end)
            return new Line(start, end, 0, Style.Size);

        var (width, size) = (Letters[end - 1].Glyph.Advance * Letters[end - 1].Size, 0f);
        for (var i = start; i < end; i++)
            (width, size) = (width + Step(i, start), MathF.Max(size, Letters[i].Size));
        return new Line(start, end, width, size);
    }

    public int WithoutTrailingSpaces(int start, int end)
    {
        while (end > start && Letters[end - 1].IsSpace)
            end--;
        return end;
    }

    /// <summary>After a space, or after a hyphen inside a word; never between a minus sign and its number.</summary>
    private bool MayBreakBefore(int index) =>
        Letters[index - 1].IsSpace || (Letters[index - 1].Character.Value == '-' && index > 1 && !Letters[index - 2].IsSpace);
}
