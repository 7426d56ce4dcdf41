using Tarvik.Platform.Engine.Drawing;

namespace Tarvik.Platform.Engine.Visuals;

/// <summary>A component that is seen, in the world or on a canvas alike.</summary>
public abstract class Graphic : Surface
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Blend Blend { get; set; }

    /// <summary>Whether it catches the pointer under a ray caster, as on a canvas. Alpha plays no part.</summary>
    public bool CatchesPointer { get; set; }

    internal override bool IsTarget(bool isUnderRayCaster) => CatchesPointer && isUnderRayCaster;

    internal void Paint(in DrawContext context) => Draw(context);

    /// <summary>Adds its triangles to the frame. After an exception the graphic is disabled.</summary>
    protected abstract void Draw(in DrawContext context);
}
