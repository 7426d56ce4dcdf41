using System.Numerics;
using System.Runtime.InteropServices;
using Tarvik.Platform.Engine.Drawing;

namespace Tarvik.Platform.Engine.Text;

/// <summary>A text to measure and draw in a box. It is laid out again only when text, style or box size change.</summary>
public sealed class TextBlock(string text = "", TextStyle? style = null)
{
    [ThreadStatic]
    private static TextLayout? ruler;

    private TextLayout? layout;
    private (string, TextStyle, Vector2) arrangedFor;
    private (string, TextStyle, float) measuredFor;
    private Vector2 measured;

    public string Text { get; set; } = text;

    public TextStyle Style { get; set; } = style ?? TextStyle.Default;

    /// <summary>The box that it needs at full size, given this width to wrap at.</summary>
    public Vector2 Measure(float width = float.PositiveInfinity)
    {
        if (measuredFor != (Text, Style, width))
            (measured, measuredFor) = ((ruler ??= new()).Measure(Text, Style, width), (Text, Style, width));
        return measured;
    }

    /// <summary>What its lines cover when it is drawn in this box.</summary>
    public Rect BoundsIn(Rect box) => Arranged(box).Bounds.Offset(box.Min);

    /// <summary>The X at which a caret stands before the character at this index, or after the last.</summary>
    public float CaretX(Rect box, int index)
    {
        var arranged = Arranged(box);
        foreach (var placed in arranged.Letters)
        {
            if (placed.Letter.Index >= index)
                return box.X + placed.Pen.X;
        }

        return box.X + arranged.Bounds.XMax;
    }

    public void Draw(DrawList list, Rect box) => Draw(list, box, Style.Color);

    /// <param name="color">In place of the style's. Its alpha also fades outline, shadow and tagged colours.</param>
    public void Draw(DrawList list, Rect box, Color color)
    {
        if (Text.Length == 0 || color.A <= 0)
            return;
        var arranged = Arranged(box);
        if (!list.MayShowSoon(arranged.Bounds.Offset(box.Min).Inflate(Style.Size)))
            return;

        // Lower layers fade faster than the face, or they would show through it.
        var fade = color.A * color.A;
        var spread = (Style.Outline?.Width ?? 0) * arranged.Scale;
        if (Style.Shadow is { } shadow)
            DrawLayer(list, arranged, box.Min + shadow.Offset * arranged.Scale, spread, shadow.Color.Faded(fade), isFace: false);
        if (Style.Outline is { } outline)
            DrawLayer(list, arranged, box.Min, spread, outline.Color.Faded(fade), isFace: false);
        DrawLayer(list, arranged, box.Min, 0, color, isFace: true);
    }

    private static void DrawLayer(DrawList list, TextLayout arranged, Vector2 origin, float spread, Color color, bool isFace)
    {
        foreach (ref readonly var placed in CollectionsMarshal.AsSpan(arranged.Letters))
        {
            if (placed.Letter.Glyph.Spread(spread / placed.Size) is not { } picture)
                continue;
            var area = new Rect(origin + placed.Pen + picture.Area.Min * placed.Size, picture.Area.Size * placed.Size);
            list.Draw(picture, area, isFace && placed.Letter.Color is { } tagged ? tagged.Faded(color.A) : color);
        }
    }

    private TextLayout Arranged(Rect box)
    {
        layout ??= new();
        if (arrangedFor != (Text, Style, box.Size))
            layout.Arrange(Text, Style, box.Size);
        arrangedFor = (Text, Style, box.Size);
        return layout;
    }
}
