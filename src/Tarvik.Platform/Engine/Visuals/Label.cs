using System.Numerics;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Text;

namespace Tarvik.Platform.Engine.Visuals;

/// <summary>A text in the object's rectangle. Along an axis that was given no size, the rectangle fits the text.</summary>
public sealed class Label : Graphic
{
    private readonly TextBlock block;

    public Label(TextStyle style, string text = "") => (block, Color) = (new TextBlock(text, style), style.Color);

    public string Text
    {
        get => block.Text;
        set
        {
            if (block.Text == value)
                return;
            block.Text = value;
            FitText();
        }
    }

    /// <summary>Setting it also takes on the style's colour.</summary>
    public TextStyle Style
    {
        get => block.Style;
        set
        {
            (block.Style, Color) = (value, value.Color);
            FitText();
        }
    }

    /// <summary>The size that the text needs, wrapped at the rectangle's width if that was given.</summary>
    public Vector2 TextSize =>
        block.Measure(Transform.HuggedAxes.HasFlag(Axes.Horizontal) ? float.PositiveInfinity : Transform.Width);

    /// <summary>The local x at which a caret stands before the character at an index.</summary>
    public float CaretX(int index) => block.CaretX(Transform.Rect, index);

    protected override void OnActivated() => FitText();

    protected override void OnResized() => FitText();

    protected override void Draw(in DrawContext context) => block.Draw(context.List, Transform.Rect, Color * context.Tint);

    private void FitText()
    {
        if (IsRunning && Transform.HuggedAxes != Axes.None)
            Transform.Resize(Transform.HuggedAxes, TextSize);
    }
}
