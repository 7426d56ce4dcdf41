using System.Numerics;
using Tarvik.Platform.Engine.Drawing;
using Tarvik.Platform.Engine.Visuals;

namespace Tarvik.Platform.Engine.Input;

/// <summary>A flat, unseen collider that catches the pointer, in the world or on a canvas.</summary>
public sealed class HitBox : Surface
{
    /// <summary>Covers the object's rectangle.</summary>
    public HitBox() { }

    public HitBox(float width, float height) => Size = new Vector2(width, height);

    /// <summary>A size of its own, about the middle of the object's rectangle.</summary>
    public Vector2? Size
    {
        get;
        set
        {
            field = value;
            if (IsAttached)
                Transform.InvalidateReach();
        }
    }

    internal override Rect Area => Rect.Centered(Transform.Rect.Center, Size ?? Transform.Size);

    internal override bool IsTarget(bool isUnderRayCaster) => true;
}
