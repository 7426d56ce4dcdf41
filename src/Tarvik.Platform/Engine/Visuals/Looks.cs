using Tarvik.Platform.Engine.Drawing;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Text;

namespace Tarvik.Platform.Engine.Visuals;

/// <summary>Building words for how things look.</summary>
public static class Looks
{
    public static T Tinted<T>(this T graphic, Color color) where T : Graphic => graphic.Set(it => it.Color = color);

    public static T WithAlpha<T>(this T graphic, float alpha) where T : Graphic => graphic.Set(it => it.Alpha = alpha);

    /// <summary>Adds its light to what lies beneath.</summary>
    public static T Glowing<T>(this T graphic) where T : Graphic => graphic.Set(it => it.Blend = Blend.Additive);

    /// <summary>Lets the pointer through to what lies beneath.</summary>
    public static T PassThrough<T>(this T graphic) where T : Graphic => graphic.Set(it => it.CatchesPointer = false);

    public static Image KeepingAspect(this Image image) => image.Set(it => it.KeepsAspect = true);

    public static Label Aligned(this Label label, TextAlign across, VerticalAlign down = VerticalAlign.Middle) =>
        label.Restyled(label.Style with { Align = across, VerticalAlign = down });

    /// <summary>Breaks lines at the label's width.</summary>
    public static Label Wrapping(this Label label) => label.Restyled(label.Style with { Wraps = true });

    /// <summary>Lets a text that is too large for the label shrink, down to a size.</summary>
    public static Label Shrinking(this Label label, float minSize) => label.Restyled(label.Style with { MinSize = minSize });

    /// <summary>Shows tags as they are written: for names and whatever else a player typed.</summary>
    public static Label Verbatim(this Label label) => label.Restyled(label.Style with { ReadsTags = false });

    public static T Clipped<T>(this T node) where T : ISceneNode => node.Set(it => it.With(new Clip()));

    /// <summary>Makes it a <see cref="SortingGroup"/>.</summary>
    public static T Sorted<T>(this T node, int order) where T : ISceneNode => node.Set(it => it.With(new SortingGroup(order)));

    private static Label Restyled(this Label label, TextStyle style) =>
        label.Set(it => it.Style = style with { Color = label.Color });
}
