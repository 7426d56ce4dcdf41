using System.Numerics;
using System.Runtime.InteropServices;
using Tarvik.Platform.Engine.Loop;

namespace Tarvik.Platform.Engine.Scenes;

public sealed partial class Transform
{
    private readonly List<Transform> children = [];

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => children;

    /// <summary>The place among the parent's children; later ones are drawn on top. Values out of range are clamped.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.NotifyContentChanged();
        }
    }

    internal ReadOnlySpan<Transform> ChildSpan => CollectionsMarshal.AsSpan(children);

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Whether this is the given transform or lies anywhere below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Becomes the last child of <paramref name="parent"/>, or with none a root of the scene.</summary>
    /// <param name="stayInPlace">Keeps the place, rotation and scale in the world rather than the local ones.</param>
    public void SetParent(ISceneNode? parent, bool stayInPlace = false)
    {
        var target = parent?.Transform;
        if (IsDestroyed || target is { IsDestroyed: true })
            throw new InvalidOperationException($"{this} cannot be put under {target}: one of them is destroyed.");
        if (target is not null && target.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot be put under itself.");

        var pose = stayInPlace ? new WorldPose(Position, Rotation, WorldScale) : default;
        Unlink();
        Parent = target;
        if (target is null)
            Stage.Current.Population.AddRoot(Object);
        else
            target.children.Add(this);

        // A stale box climbs only to the first stale one, and a newcomer's is stale from before it had a parent.
        target?.InvalidateReach();

        RefreshRect();
        if (stayInPlace)
            Restore(pose);
        Object.SyncLife();
        target?.NotifyContentChanged();
    }

    internal void Unlink()
    {
        if (Object.IsStageRoot)
            Stage.Current.Population.RemoveRoot(Object);

        var former = Parent;
        Parent = null;
        former?.children.Remove(this);
        former?.InvalidateReach();
        former?.NotifyContentChanged();
    }

    internal void NotifyContentChanged()
    {
        for (var i = 0; i < Object.Components.Count; i++)
            Object.Components[i].NotifyContentChanged();
    }

    private void Restore(WorldPose pose)
    {
        var inherited = Parent?.WorldScale ?? Vector3.One;
        Position = pose.Position;
        Rotation = pose.Rotation;
        LocalScale = Vector3.ConditionalSelect(Vector3.Equals(inherited, Vector3.Zero), LocalScale, pose.Scale / inherited);
    }

    // A struct of our own: a tuple of the framework's vectors would be compiled in the frame that first moves a parent.
    private readonly record struct WorldPose(Vector3 Position, Quaternion Rotation, Vector3 Scale);
}
