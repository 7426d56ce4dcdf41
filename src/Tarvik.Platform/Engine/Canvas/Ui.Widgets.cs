using Tarvik.Platform.Engine.Canvas.Widgets;
using Tarvik.Platform.Engine.Drawing;
using Tarvik.Platform.Engine.Input;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Text;
using Tarvik.Platform.Engine.Visuals;

namespace Tarvik.Platform.Engine.Canvas;

public static partial class Ui
{
    private const float CaretWidth = 4;

    /// <summary>A button with a face, at the picture's size until told otherwise.</summary>
    public static Button Button(Picture face, params IEnumerable<ISceneNode> children) => Panel(face, children).AsButton();

    /// <summary>Makes the whole rectangle of anything a button.</summary>
    public static Button AsButton(this ISceneNode node) => node.With(new HitBox()).With(new Button());

    public static T Does<T>(this T button, Action onClick) where T : Button => button.Set(it => it.OnClick += onClick);

    /// <summary>A window on content that is larger. Across the scrolling axis, the content is stretched to fit.</summary>
    public static ScrollView Scroll(Axes axes, ISceneNode content) => Scroll(new ScrollView(content, axes));

    /// <summary>The same, with a scroll view of a derived class.</summary>
    public static T Scroll<T>(T view) where T : ScrollView
    {
        var content = view.Content;
        content.Pivot = Place.TopLeft;
        _ = view.Horizontal ? content.AtLeft() : content.FillWidth();
        _ = view.Vertical ? content.AtTop() : content.FillHeight();
        return new SceneObject("Scroll", content).Clipped().With(new HitBox()).With(view);
    }

    /// <summary>A bare line to type in; put it in a panel for a frame. Too long a text shrinks to fit.</summary>
    public static TextField TextField(TextStyle style, string hint = "", int maxLength = 64)
    {
        var plain = style with { ReadsTags = false, Wraps = false, MinSize = style.MinSize ?? style.Size / 3 };
        return new SceneObject("TextField",
                Label(plain, hint).WithAlpha(0.4f).Fill().Keep(out var hintLabel),
                Label(plain).Fill().Keep(out var label)
                    .Holding(Box(style.Color).Sized(CaretWidth, style.Size).Disabled().Keep(out var caret)))
            .With(new HitBox())
            .With(new TextField(label, hintLabel, caret) { MaxLength = maxLength });
    }
}
