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

    private readonly Marks marks = new();

    /// <summary>How long the ribbon lies, in scaled time.</summary>
    public float Seconds { get; set; } = 0.5f;

    private float WorldWidth => width * Transform.WorldScale.X;

    protected override void OnDeactivated() => marks.Clear();

    protected override void OnFrame()
    {
        marks.DropOlderThan(Seconds);
        if (marks.Count == 0 || Vector3.Distance(marks[marks.Count - 1].Place, Transform.Position) > WorldWidth * LeastStep)
            marks.Add(new Mark(Transform.Position, Clock.Now));
    }

    protected override void Draw(in DrawContext context)
    {
        if (marks.Count < 2)
            return;

        context.UseWorldSpace();
        var color = Color * context.Tint;
        var edge = EdgeAt(0, color);
        for (var i = 1; i <= marks.Count; i++)
        {
            var next = EdgeAt(i, color);
            context.List.Quad(picture, edge.Right, next.Right, next.Left, edge.Left);
            edge = next;
        }
    }

    private Edge EdgeAt(int index, Color color)
    {
        var share = index / (float)marks.Count;
        var along = PlaceAt(index + 1) - PlaceAt(Math.Min(index, marks.Count - 1) - 1);
        var across = new Vector3(-along.Y, along.X, 0);
        across *= WorldWidth / 2 * MathF.Sqrt(share) / MathF.Max(across.Length(), 1e-6f);

        var (place, faded) = (PlaceAt(index), color.Faded(MathF.Sqrt(share)));
        return new(new(place + across, faded, new(0.5f, 1)), new(place - across, faded, new(0.5f, 0)));
    }

    // Beyond the last mark comes the object itself, which may have moved since the frame step.
    private Vector3 PlaceAt(int index) => index < marks.Count ? marks[Math.Max(0, index)].Place : Transform.Position;

    // Structs and a queue of our own: the framework's list of tuples of vectors, and its tuples of corners, would be
    // compiled in the frames of the first trail.
    private readonly record struct Mark(Vector3 Place, double Time);

    private readonly record struct Edge(Corner Left, Corner Right);

    /// <summary>Oldest first.</summary>
    private sealed class Marks
    {
        private Mark[] items = new Mark[64];

        public int Count { get; private set; }

        public Mark this[int index] => items[index];

        public void Add(Mark mark)
        {
            if (Count == items.Length)
            {
                var grown = new Mark[2 * Count];
                Array.Copy(items, grown, Count);
                items = grown;
            }
            items[Count++] = mark;
        }

        public void DropOlderThan(float seconds)
        {
            var dropped = 0;
            while (dropped < Count && Clock.Now - items[dropped].Time > seconds)
                dropped++;
            if (dropped == 0)
                return;
            Count -= dropped;
            Array.Copy(items, dropped, items, 0, Count);
        }

        public void Clear() => Count = 0;
    }
}
