using System.Numerics;
using Tarvik.Platform.Engine.Drawing.Rasters;

namespace Tarvik.Platform.Engine.Drawing;

// A group that keeps still is drawn from one picture of all its layers. To learn what they are, a second list records
// them, in the group's plane, as its graphics draw themselves in it as usual.
public sealed partial class DrawList
{
    private List<Layer>? recording;
    private Matrix3x2 layerPlace;
    private DrawList? recorder;

    /// <summary>A list of its own, which records layers rather than drawing.</summary>
    internal DrawList Recorder => recorder ??= new DrawList { recording = [] };

    /// <summary>What this list recorded since <see cref="StartRecording"/>.</summary>
    internal List<Layer> Recorded => recording ?? throw new InvalidOperationException("This list draws; it does not record.");

    /// <summary>
    /// Something was drawn that a layer cannot hold, such as a clip, a glow, a free-form quad or a shape in another space:
    /// what was recorded falls short of it.
    /// </summary>
    internal bool IsSpoilt { get; private set; }

    internal void StartRecording()
    {
        Recorded.Clear();
        IsSpoilt = false;
    }

    /// <summary>From the space in which the next graphic draws to the group's plane.</summary>
    internal void PlaceLayers(Matrix3x2 place) => (layerPlace, Blend) = (place, Blend.Normal);

    /// <summary>
    /// Draws the picture if a raster of it that will do is ready, as <see cref="Draw"/> would; otherwise has it painted on
    /// another thread, and draws nothing. False when something else must be drawn in its place.
    /// </summary>
    /// <param name="mostPixels">Shown larger than this, it is neither drawn nor painted.</param>
    internal bool TryDraw(Picture picture, Rect area, Color tint, float mostPixels)
    {
        var corners = Project(area);
        if (tint.A < LeastVisibleAlpha)
            return true;
        var isShown = !PaintsAhead && CanShow(corners);
        if ((!isShown && !MayShowSoon(corners)) || ShownSize(corners) is not { X: > 0.01f, Y: > 0.01f } shown)
            return true;
        if (shown.X * shown.Y > mostPixels)
            return false;

        var wanted = SizeClass.For(picture, shown, View);
        if (!isShown)
        {
            cache.PaintAhead(picture, wanted);
            return true;
        }

        if (cache.GetReady(picture, wanted) is not { } raster)
            return false;
        AddVisible(raster, area, tint);
        return true;
    }

    /// <returns>Whether this list records, having taken what it was asked to draw as a layer or found it spoils the rest.</returns>
    private bool TakesLayer(Picture picture, Rect area, Color tint)
    {
        if (recording is null)
            return false;
        if (Blend != Blend.Normal)
            IsSpoilt = true;
        else if (tint.A >= LeastVisibleAlpha && !area.IsEmpty)
            recording.Add(new Layer(picture, area, layerPlace, tint));
        return true;
    }

    /// <returns>Whether this list records, and so has been spoilt by what it was asked to draw.</returns>
    private bool SpoilsRecording()
    {
        if (recording is not null)
            IsSpoilt = true;
        return recording is not null;
    }
}
