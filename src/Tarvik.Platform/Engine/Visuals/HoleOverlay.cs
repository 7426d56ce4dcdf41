using System.Numerics;
using Tarvik.Platform.Engine.Drawing;

namespace Tarvik.Platform.Engine.Visuals;

/// <summary>Covers the whole screen but for the object's own rectangle. Scaling the object widens the hole.</summary>
public sealed class HoleOverlay : Graphic
{
    // In screen heights: enough for a hole that lies well off the screen.
    private const float Reach = 4;

    public float CornerRadius { get; set; } = 40;

    /// <summary>The width of the rim over which the cover fades in.</summary>
    public float Softness { get; set; } = 24;

    internal override Rect? PointerReach => null;

    protected internal override bool Covers(Vector2 localPoint) => !base.Covers(localPoint);

    protected override void Draw(in DrawContext context)
    {
        var scale = Vector3.Abs(Transform.WorldScale);
        var screenUnit = context.Camera.UnitsPerScreenUnit(context.Camera.DistanceTo(Transform.Position));
        var reach = Reach * ScreenSpace.Height * screenUnit / MathF.Min(scale.X, scale.Y);
        if (float.IsFinite(reach))
            context.List.FillAround(Transform.Rect, CornerRadius, Softness, reach, Color * context.Tint);
    }
}
