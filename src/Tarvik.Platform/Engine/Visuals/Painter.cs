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
        foreach (ref readonly var placed in Stage.Shared<DrawOrder>().Collect(camera))
        {
            if (placed.Surface is not Graphic graphic)
                continue;
            SwitchClip(list, ref clip, placed.From.Clip);
            list.PaintsAhead = placed.From.IsAhead;
            Paint(graphic, new DrawContext(list, camera, placed.From.Tint, worldToClip));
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
            graphic.Enabled = false;
            Faults.Report(exception, graphic);
        }
    }

    private static void SwitchClip(DrawList list, ref Rect current, Rect next)
    {
        if (next == current)
            return;

        if (current != ScreenSpace.Bounds)
            list.PopClip();
        current = next;
        list.Transform = ScreenToClip;
        if (next != ScreenSpace.Bounds)
            list.PushClip(next);
    }
}
