/*
 * Draws one frame into a draw list: the background first, then the surfaces in the order that
 * DrawOrder collected. Surfaces that follow one another under one Flattened are offered to it as a
 * run, and painted singly if it declines. The local clip mirrors what SwitchClip has pushed on the
 * list, so the two must change together.
 */
using System.Numerics;
using Tarvik.Platform.Engine.Drawing;
using Tarvik.Platform.Engine.Loop;

namespace Tarvik.Platform.Engine.Visuals;

/// <summary>Draws the stage as the main camera sees it.</summary>
internal static class Painter
{
    private static readonly Matrix4x4 ScreenToClip =
        Matrix4x4.CreateOrthographicOffCenter(0, ScreenSpace.Width, 0, ScreenSpace.Height, -1, 1);

    public static void Paint(DrawList list)
    {
        var camera = Camera.Main;
        var worldToClip = camera.WorldToClip;
        list.Transform = ScreenToClip;
        if (camera.Background != Color.Black)
            list.Fill(ScreenSpace.Bounds, camera.Background);

        var clip = ScreenSpace.Bounds;
        var order = Stage.Shared<DrawOrder>().Collect(camera);
        Flattened? lastFlat = null;
        for (var i = 0; i < order.Length; i++)
        {
            ref readonly var placed = ref order[i];
            SwitchClip(list, ref clip, placed.From.Clip);
            list.PaintsAhead = placed.From.IsAhead;
            var context = new DrawContext(list, camera, placed.From.Tint, worldToClip);

            // A flattened group is drawn whole where its first surface comes, if all of them come together.
            if (placed.From.Flat is { } flat && flat != lastFlat)
            {
                // Remembered even when the group declines, so that its next surface does not offer
                // a shortened run.
                lastFlat = flat;
                var run = RunOf(order[i..], flat);
                // A run shorter than the count means that something else is drawn in between,
                // which one picture could not keep in order.
                if (run == flat.SurfaceCount && flat.TryDraw(context, order.Slice(i, run)))
                {
                    // The loop adds the last step: a run of 3 at index 5 goes on at 8.
                    i += run - 1;
                    continue;
                }
            }

            if (placed.Surface is Graphic graphic)
                Paint(graphic, context);
        }

        list.PaintsAhead = false;
        SwitchClip(list, ref clip, ScreenSpace.Bounds);
    }

    private static void Paint(Graphic graphic, in DrawContext context)
    {
        context.List.Transform = graphic.Transform.WorldMatrix * context.WorldToClip;
        context.List.Blend = graphic.Blend;
        try
        {
            graphic.Paint(context);
        }
        catch (Exception exception)
        {
            // Disabled so that it does not fail again in every frame; the surfaces after it are
            // still drawn.
            graphic.Enabled = false;
            Faults.Report(exception, graphic);
        }
    }

    private static int RunOf(ReadOnlySpan<Placed> order, Flattened flat)
    {
        var run = 0;
        while (run < order.Length && order[run].From.Flat == flat)
            run++;
        return run;
    }

    private static void SwitchClip(DrawList list, ref Rect current, Rect next)
    {
        if (next == current)
            return;

        if (current != ScreenSpace.Bounds)
            list.PopClip();
        current = next;
        // Clips are given in screen units, so the transform left by the last graphic must go
        // first.
        list.Transform = ScreenToClip;
        if (next != ScreenSpace.Bounds)
            list.PushClip(next);
    }
}
