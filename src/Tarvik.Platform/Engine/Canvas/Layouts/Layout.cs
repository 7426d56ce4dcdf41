using System.Numerics;
using Tarvik.Platform.Engine.Drawing;
using Tarvik.Platform.Engine.Loop;
using Tarvik.Platform.Engine.Scenes;

namespace Tarvik.Platform.Engine.Canvas.Layouts;

/// <summary>Places its object's active children, at the end of any frame in which they or its own size changed.</summary>
public abstract class Layout : Component
{
    private readonly List<Transform> items = [];
    private bool isStale;

    public Insets Padding
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the children gather when there is room to spare; see <see cref="Place"/>.</summary>
    public Vector2 Alignment
    {
        get;
        set => Change(ref field, value);
    } = Place.Center;

    /// <summary>Arranges at once, for a caller that needs the places before the frame ends.</summary>
    public void ArrangeNow()
    {
        // A size that changes on the way calls for another round: a narrowed paragraph grows taller, say.
        isStale = false;
        items.Clear();
        foreach (var child in Transform.ChildSpan)
        {
            if (child.Object.Active && child.Find<LayoutItem>() is not { IsIgnored: true })
                items.Add(child);
        }

        Transform.Resize(Transform.HuggedAxes, Measure(items) + Padding.Total);
        Arrange(items, Padding.Shrink(Transform.Rect));
    }

    internal void ArrangeIfStale()
    {
        if (isStale && IsRunning)
            ArrangeNow();
        else
            isStale = false;
    }

    /// <summary>The size that the children need.</summary>
    protected abstract Vector2 Measure(List<Transform> children);

    protected abstract void Arrange(List<Transform> children, Rect room);

    /// <summary>The box of a given size that lies in <paramref name="room"/> as the alignment wants it.</summary>
    protected Rect Aligned(Vector2 size, Rect room) => new(room.Min + (room.Size - size) * Alignment, size);

    /// <summary>Gives a child a size that its own content will not change again.</summary>
    protected static void Impose(Transform child, Axes axes, Vector2 size)
    {
        child.HuggedAxes &= ~axes;
        child.Resize(axes, size);
    }

    protected static void Put(Transform child, Vector2 bottomLeft)
    {
        child.LocalPosition = new Vector3(bottomLeft - child.Rect.Min, child.LocalPosition.Z);
        child.HasMoved = true;
    }

    protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Invalidate();
    }

    protected override void OnActivated() => Invalidate();

    protected override void OnResized() => Invalidate();

    protected override void OnContentChanged() => Invalidate();

    private void Invalidate()
    {
        if (isStale || !IsRunning)
            return;
        isStale = true;
        Stage.Shared<LayoutSystem>().Request(this);
    }
}
