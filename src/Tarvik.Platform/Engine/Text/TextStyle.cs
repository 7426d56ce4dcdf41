using System.Numerics;
using Tarvik.Platform.Engine.Drawing;

namespace Tarvik.Platform.Engine.Text;

/// <summary>How a text looks. Lengths are in the units of the box that it is drawn in.</summary>
/// <param name="Size">The em; capitals stand 0.7 of it tall.</param>
public sealed record TextStyle(Font Font, float Size)
{
    public static TextStyle Default { get; } = new(Font.Medium, 40);

    public Color Color { get; init; } = Color.White;

    public TextAlign Align { get; init; } = TextAlign.Center;

    public VerticalAlign VerticalAlign { get; init; } = VerticalAlign.Middle;

    /// <summary>Whether lines break at the box's width, besides at line feeds.</summary>
    public bool Wraps { get; init; }

    /// <summary>When set, a text too large for its box shrinks as far as this size, and is then cut short.</summary>
    public float? MinSize { get; init; }

    /// <summary>Whether size, color and b tags are obeyed. Switch it off for whatever a player has written.</summary>
    public bool ReadsTags { get; init; } = true;

    public bool AllCaps { get; init; }

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineHeight { get; init; } = 1.1f;

    /// <summary>Added between characters, in ems.</summary>
    public float LetterSpacing { get; init; }

    public TextOutline? Outline { get; init; }

    public TextShadow? Shadow { get; init; }
}

public readonly record struct TextOutline(Color Color, float Width);

/// <param name="Offset">Y is up, so a shadow below has a negative one.</param>
public readonly record struct TextShadow(Color Color, Vector2 Offset);

public enum TextAlign
{
    Left,
    Center,
    Right,
}

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
