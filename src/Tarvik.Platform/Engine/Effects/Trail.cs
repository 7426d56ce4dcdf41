using System.Numerics;
using Tarvik.Platform.Engine.Drawing;
using Tarvik.Platform.Engine.Timing;
using Tarvik.Platform.Engine.Visuals;

namespace Tarvik.Platform.Engine.Effects;

/// <summary>A ribbon along the way its object has lately come, tapering to its tail. It is laid only while enabled.</summary>
/// <param name="picture">Its height lies across the ribbon.</param>
/// <param name="width">At the head, in the object's own units.</param>
public sealed class Trail(Picture picture, float width) : Graphic
{
    // Shorter steps than this share of the width would make the ribbon's edges jitter.
    private const float LeastStep = 0.1f;

    private readonly List<(Vector3 Place, double Time)> marks = [];

    /// <summary>How long the ribbon lies, in scaled time.</summary>
    public float Seconds { get; set; } = 0.5f;

    private float WorldWidth => width * Transform.WorldScale.X;

    protected override void OnDeactivated() => marks.Clear();

    protected override void OnFrame()
    {
        while (marks.Count > 0 && Clock.Now - marks[0].Time > Seconds)
            marks.RemoveAt(0);
        if (marks.Count == 0 || Vector3.Distance(marks[^1].Place, Transform.Position) > WorldWidth * LeastStep)
            marks.Add((Transform.Position, Clock.Now));
    }

    protected override void Draw(in DrawContext context)
    {
        if (marks.Count < 2)
            return;

        context.UseWorldSpace();
        var color = Color * context.Tint;
        var (left, right) = EdgesAt(0, color);
        for (var i = 1; i <= marks.Count; i++)
        {
            var (nextLeft, nextRight) = EdgesAt(i, color);
            context.List.Quad(picture, right, nextRight, nextLeft, left);
            (left, right) = (nextLeft, nextRight);
        }
    }

    private (Corner Left, Corner Right) EdgesAt(int index, Color color)
    {
        var share = index / (float)marks.Count;
        var along = PlaceAt(index + 1) - PlaceAt(Math.Min(index, marks.Count - 1) - 1);
        var across = new Vector3(-along.Y, along.X, 0);
        across *= WorldWidth / 2 * MathF.Sqrt(share) / MathF.Max(across.Length(), 1e-6f);

        var (place, faded) = (PlaceAt(index), color.Faded(MathF.Sqrt(share)));
        return (new(place + across, faded, new(0.5f, 1)), new(place - across, faded, new(0.5f, 0)));
    }

    // Beyond the last mark comes the object itself, which may have moved since the frame step.
    private Vector3 PlaceAt(int index) => index < marks.Count ? marks[Math.Max(0, index)].Place : Transform.Position;
}
