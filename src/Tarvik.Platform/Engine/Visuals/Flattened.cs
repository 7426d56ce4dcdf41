using System.Numerics;
using System.Runtime.InteropServices;
using Tarvik.Platform.Engine.Drawing;
using Tarvik.Platform.Engine.Scenes;

namespace Tarvik.Platform.Engine.Visuals;

/// <summary>
/// Draws the object and all below it as one picture while they keep still in relation to it, however the object itself
/// moves, turns or fades: for a card, whose many layers would otherwise each be paid for by the graphics card. While
/// anything in it changes, and until the picture is painted on another thread, its layers are drawn one by one as usual.
/// </summary>
/// <remarks>
/// What it holds must draw plain pictures and texts in the object's plane: a clip, a glow, a trail or particles in flight
/// below it keep it drawn layer by layer. Faded as a whole, it shows none of its lower layers through the upper ones.
/// </remarks>
public sealed class Flattened : Component
{
    /// <summary>
    /// The frames without a change before the picture is painted: one, so that what moves in every frame does not waste
    /// the painting, and what comes into view still is ready soon.
    /// </summary>
    private const int StillFrames = 1;

    /// <summary>
    /// Shown larger than this, as a card being revealed or looked at closely is, it is drawn layer by layer: its picture
    /// would take long to paint, and is seldom kept long. Its layers are shared with others of its kind.
    /// </summary>
    private const float MostPixels = 240 * 240;

    /// <summary>A change smaller than this share of its size would not show.</summary>
    private const float Tolerance = 1e-4f;

    private readonly List<Layer> lastFrame = [];
    private FlatPicture? picture;

    /// <summary>What it covered when last recorded, grown by half its size on every side; none until it is recorded whole.</summary>
    private Rect? reach;
    private int stillFrames;

    /// <summary>The tint and opacity that its ancestors and the object itself hand down, which apply to the picture whole.</summary>
    internal Color OuterTint { get; private set; }

    /// <summary>The surfaces on its object and below it in this frame's drawing order.</summary>
    internal int SurfaceCount { get; set; }

    internal void Found(Color outerTint) => (OuterTint, SurfaceCount) = (outerTint, 0);

    /// <summary>Draws the run of surfaces that it holds as one picture, if it can.</summary>
    /// <param name="run">All its surfaces in this frame, in drawing order.</param>
    /// <returns>False when they must be drawn one by one.</returns>
    internal bool TryDraw(in DrawContext context, ReadOnlySpan<Placed> run)
    {
        // Far out of sight, as a card deep in a long list is, it is neither drawn nor looked into.
        context.List.Transform = Transform.WorldMatrix * context.WorldToClip;
        context.List.Blend = Blend.Normal;
        if (reach is { } known && !context.List.MayShowSoon(known))
            return true;

        if (!Record(context, run, out var layers))
        {
            Forget();
            return false;
        }

        var bounds = BoundsOf(layers);
        reach = bounds.Inflate(MathF.Max(bounds.Width, bounds.Height) / 2);
        var tolerance = Tolerance * MathF.Max(bounds.Width, bounds.Height);
        var isStill = LookAlike(layers, picture is null ? CollectionsMarshal.AsSpan(lastFrame) : picture.Layers, tolerance);
        (stillFrames, picture) = isStill ? (stillFrames + 1, picture) : (0, null);
        lastFrame.Clear();
        lastFrame.AddRange(layers);
        if (stillFrames < StillFrames || bounds.IsEmpty)
            return false;

        picture ??= new FlatPicture([.. layers], bounds);
        return context.List.TryDraw(picture, picture.Bounds, OuterTint, MostPixels);
    }

    protected override void OnDeactivated() => Forget();

    private static bool LookAlike(ReadOnlySpan<Layer> these, ReadOnlySpan<Layer> those, float tolerance)
    {
        if (these.Length != those.Length)
            return false;
        for (var i = 0; i < these.Length; i++)
        {
            if (!these[i].LooksLike(those[i], tolerance))
                return false;
        }

        return true;
    }

    private static Rect BoundsOf(ReadOnlySpan<Layer> layers)
    {
        if (layers.IsEmpty)
            return default;
        var bounds = layers[0].Bounds;
        foreach (ref readonly var layer in layers[1..])
            bounds = bounds.Union(layer.Bounds);
        return bounds;
    }

    /// <summary>What the run draws, in the object's plane; false if some of it cannot be told so.</summary>
    private bool Record(in DrawContext context, ReadOnlySpan<Placed> run, out ReadOnlySpan<Layer> layers)
    {
        layers = default;
        if (!Matrix4x4.Invert(Transform.WorldMatrix, out var toPlane))
            return false;

        var recorder = context.List.Recorder;
        recorder.StartRecording();
        foreach (ref readonly var placed in run)
        {
            if (placed.From.IsAhead != run[0].From.IsAhead || placed.From.Clip != run[0].From.Clip)
                return false;
            if (placed.Surface is not Graphic graphic)
                continue;
            if (InPlane(graphic.Transform.WorldMatrix * toPlane) is not { } place)
                return false;

            recorder.PlaceLayers(place);
            recorder.Blend = graphic.Blend;

            // A graphic that fails is drawn again one by one, and reported and disabled there.
            try
            {
                graphic.Paint(context with { List = recorder, Tint = placed.From.FlatTint });
            }
            catch (Exception)
            {
                return false;
            }

            if (recorder.IsSpoilt)
                return false;
        }

        layers = CollectionsMarshal.AsSpan(recorder.Recorded);
        return true;
    }

    /// <summary>The transform as one within the plane, if it keeps to it.</summary>
    private static Matrix3x2? InPlane(in Matrix4x4 m)
    {
        const float flat = 1e-4f;
        var reach = MathF.Max(MathF.Abs(m.M11) + MathF.Abs(m.M12), MathF.Abs(m.M21) + MathF.Abs(m.M22));
        var isInPlane = MathF.Abs(m.M13) <= flat * reach && MathF.Abs(m.M23) <= flat * reach
            && MathF.Abs(m.M14) <= flat && MathF.Abs(m.M24) <= flat && MathF.Abs(m.M44 - 1) <= flat;
        return isInPlane ? new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42) : null;
    }

    private void Forget()
    {
        (picture, stillFrames, reach) = (null, 0, null);
        lastFrame.Clear();
    }
}
