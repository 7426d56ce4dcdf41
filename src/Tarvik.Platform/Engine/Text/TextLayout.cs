using System.Numerics;
using System.Text;
using Tarvik.Platform.Engine.Drawing;

namespace Tarvik.Platform.Engine.Text;

/// <param name="Pen">From the box's lower left.</param>
internal readonly record struct PlacedLetter(Letter Letter, Vector2 Pen, float Size);

/// <summary>Where each letter of a text goes in a box.</summary>
internal sealed class TextLayout
{
    private const int FittingRounds = 7;

    private readonly LineBreaker breaker = new();

    public List<PlacedLetter> Letters { get; } = [];

    /// <summary>Below 1 when the text was shrunk to fit.</summary>
    public float Scale { get; private set; }

    /// <summary>What the lines cover, from the box's lower left.</summary>
    public Rect Bounds { get; private set; }

    public int LineCount => breaker.Lines.Count;

    private TextStyle Style => breaker.Style;

    public Vector2 Measure(string text, TextStyle style, float width)
    {
        Read(text, style);
        breaker.Break(width);
        return breaker.Extent;
    }

    public void Arrange(string text, TextStyle style, Vector2 box)
    {
        Read(text, style);
        Scale = 1;
        if (!Fits(box) && style.MinSize is { } least)
            Shrink(box, Math.Clamp(least / style.Size, 0.01f, 1));
        Place(box);
    }

    private void Read(string text, TextStyle style)
    {
        breaker.Style = style;
        Markup.Read(text, style, breaker.Letters);
    }

    /// <summary>Breaks the lines for this room. A single line fits as long as its capitals do.</summary>
    private bool Fits(Vector2 room)
    {
        breaker.Break(room.X);
        var extent = breaker.Extent;
        var height = LineCount == 1 ? breaker.Lines[0].Size * Font.CapHeight : extent.Y;
        return !breaker.SplitAWord && extent.X <= room.X * LineBreaker.Tolerance && height <= room.Y * LineBreaker.Tolerance;
    }

    private void Shrink(Vector2 box, float least)
    {
        Scale = least;
        if (!Fits(box / least))
        {
            CutShort(box / least);
            return;
        }

        var tooLarge = 1f;
        for (var round = 0; round < FittingRounds; round++)
        {
            var middle = (Scale + tooLarge) / 2;
            (Scale, tooLarge) = Fits(box / middle) ? (middle, tooLarge) : (Scale, middle);
        }

        breaker.Break(box.X / Scale);
    }

    private void CutShort(Vector2 room)
    {
        var lines = breaker.Lines;
        var lineCount = lines.Count;
        while (lines.Count > 1 && breaker.Extent.Y > room.Y * LineBreaker.Tolerance)
            lines.RemoveAt(lines.Count - 1);

        for (var i = 0; i < lines.Count; i++)
        {
            if (lines[i].Width > room.X * LineBreaker.Tolerance || (i == lines.Count - 1 && lines.Count < lineCount))
                lines[i] = WithEllipsis(lines[i], room.X);
        }
    }

    private Line WithEllipsis(Line line, float width)
    {
        var letters = breaker.Letters;
        var model = letters[Math.Min(line.Start, letters.Count - 1)];
        var ellipsis = new Letter(new Rune('…'), model.Index, model.Font, model.Size, model.Color);
        var (end, pen) = (line.Start, ellipsis.Glyph.Advance * ellipsis.Size);
        while (end < line.End && (pen += breaker.Step(end, line.Start)) + letters[end].Glyph.Advance * letters[end].Size <= width)
            end++;

        // The shortened line is a copy after the last letter, which leaves the other lines' ranges as they are.
        var start = letters.Count;
        letters.AddRange(letters[line.Start..breaker.WithoutTrailingSpaces(line.Start, end)]);
        letters.Add(ellipsis);
        return breaker.Measure(start, letters.Count);
    }

    private void Place(Vector2 box)
    {
        var extent = breaker.Extent * Scale;
        var share = new Vector2((int)Style.Align / 2f, 1 - (int)Style.VerticalAlign / 2f);
        Bounds = new Rect((box - extent) * share, extent);

        Letters.Clear();
        var top = Bounds.YMax;
        foreach (var line in breaker.Lines)
        {
            // Capitals are centred in their line, so that a number sits in the middle of its badge.
            var size = line.Size * Scale;
            var pen = new Vector2((box.X - line.Width * Scale) * share.X, top - size * (Style.LineHeight + Font.CapHeight) / 2);
            for (var i = line.Start; i < line.End; i++)
            {
                pen.X += breaker.Step(i, line.Start) * Scale;
                Letters.Add(new PlacedLetter(breaker.Letters[i], pen, breaker.Letters[i].Size * Scale));
            }

            top -= size * Style.LineHeight;
        }
    }
}
