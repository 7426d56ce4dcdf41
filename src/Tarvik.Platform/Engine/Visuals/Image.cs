using System.Numerics;
using Tarvik.Platform.Engine.Drawing;
using Tarvik.Platform.Engine.Scenes;

namespace Tarvik.Platform.Engine.Visuals;

/// <summary>A picture stretched over the object's rectangle and tinted. A sliced picture keeps its corners.</summary>
public sealed class Image : Graphic
{
    public Image(Picture? picture) => (Picture, CatchesPointer) = (picture, true);

    /// <summary>With none, nothing is drawn.</summary>
    public Picture? Picture { get; set; }

    /// <summary>Fits the picture into the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The part that shows, from 0 to 1, counted from the left or from the bottom.</summary>
    public float FillAmount { get; set; } = 1;

    public Axes FillAxis { get; set; } = Axes.Horizontal;

    protected override void Draw(in DrawContext context)
    {
        if (Picture is null || FillAmount <= 0)
            return;

        var area = KeepsAspect ? Transform.Rect.Fit(Picture.Size) : Transform.Rect;
        var isCut = FillAmount < 1;
        if (isCut)
            context.List.PushClip(new Rect(area.Min, area.Size * FilledPart));
        context.List.Draw(Picture, area, Color * context.Tint);
        if (isCut)
            context.List.PopClip();
    }

    private Vector2 FilledPart => FillAxis == Axes.Vertical ? new(1, FillAmount) : new(FillAmount, 1);
}
