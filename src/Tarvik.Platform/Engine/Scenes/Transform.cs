using System.Numerics;

namespace Tarvik.Platform.Engine.Scenes;

/// <summary>Where an object stands: x runs right, y up and z away from the viewer. Angles are in degrees.</summary>
public sealed partial class Transform : ISceneNode
{
    // Measured from the anchor, which is the parent's origin unless the parent has a size.
    private Vector3 offset;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localAngles;
    private Matrix4x4 worldMatrix;
    private bool isWorldStale = true;
    private bool hasMoved = true;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }

    public bool IsDestroyed => Object.IsDestroyed;

    public Vector3 LocalPosition
    {
        get => offset + new Vector3(AnchorPoint, 0);
        set => SetOffset(value - new Vector3(AnchorPoint, 0));
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetRotation(value, Euler.FromRotation(value));
    }

    /// <summary>The local rotation as angles about x, y and z. They read back as they were set.</summary>
    public Vector3 LocalAngles
    {
        get => localAngles;
        set => SetRotation(Euler.ToRotation(value), value);
    }

    public Vector3 LocalScale
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnMoved();
        }
    } = Vector3.One;

    /// <summary>The position in the world. It cannot be set under a parent scaled to nothing.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set
        {
            if (Parent is null)
                LocalPosition = value;
            else if (Parent.TryToLocal(value, out var local))
                LocalPosition = local;
        }
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The rotation in the world, as angles.</summary>
    public Vector3 Angles
    {
        get => IsParentUpright ? localAngles : Euler.FromRotation(Rotation);
        set
        {
            if (IsParentUpright)
                LocalAngles = value;
            else
                Rotation = Euler.ToRotation(value);
        }
    }

    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Takes local points to the world.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (isWorldStale)
                RefreshWorld();
            return ref worldMatrix;
        }
    }

    /// <summary>Set when this transform or an ancestor changes, or a layout places it. Whoever watches it clears it.</summary>
    public bool HasMoved
    {
        get => hasMoved;
        set
        {
            // A stale transform is passed over by later changes, so it must be fresh to report the next one.
            RefreshWorld();
            hasMoved = value;
        }
    }

    Transform ISceneNode.Transform => this;

    private bool IsParentUpright => Parent is null || Parent.Rotation.IsIdentity;

    /// <summary>Takes local points to the parent's space.</summary>
    private Matrix4x4 LocalMatrix
    {
        get
        {
            // Flat things are often given a depth scale of 0; that must not make their space impossible to invert.
            var local = Matrix4x4.CreateScale(LocalScale.X, LocalScale.Y, LocalScale.Z == 0 ? 1 : LocalScale.Z);
            if (!localRotation.IsIdentity)
                local *= Matrix4x4.CreateFromQuaternion(localRotation);
            local.Translation = LocalPosition;
            return local;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in local space; the origin, for a transform scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) => TryToLocal(worldPoint, out var local) ? local : Vector3.Zero;

    /// <summary>Turns about the transform's own axes.</summary>
    public void Turn(Vector3 angles) => LocalRotation = Quaternion.Normalize(localRotation * Euler.ToRotation(angles));

    public override string ToString() => Object.Path;

    private bool TryToLocal(Vector3 worldPoint, out Vector3 local)
    {
        var isInvertible = Matrix4x4.Invert(WorldMatrix, out var inverse);
        local = Vector3.Transform(worldPoint, inverse);
        return isInvertible;
    }

    private void SetOffset(Vector3 value)
    {
        if (offset == value)
            return;
        offset = value;
        OnMoved();
    }

    private void SetRotation(Quaternion rotation, Vector3 angles)
    {
        localAngles = angles;
        if (localRotation == rotation)
            return;
        localRotation = rotation;
        OnMoved();
    }

    private void RefreshWorld()
    {
        worldMatrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
        isWorldStale = false;
    }

    // Its own box stays as it was, in its own space; it only lies elsewhere in its parent's.
    private void OnMoved()
    {
        Parent?.InvalidateReach();
        InvalidateWorld();
    }

    private void InvalidateWorld()
    {
        hasMoved = true;
        if (isWorldStale)
            return;

        isWorldStale = true;
        foreach (var child in children)
            child.InvalidateWorld();
    }
}
