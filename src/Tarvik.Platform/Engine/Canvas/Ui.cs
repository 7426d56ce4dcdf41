using System.Numerics;
using Tarvik.Platform.Engine.Canvas.Layouts;
using Tarvik.Platform.Engine.Drawing;
using Tarvik.Platform.Engine.Input;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Text;
using Tarvik.Platform.Engine.Visuals;

namespace Tarvik.Platform.Engine.Canvas;

/// <summary>
/// The nouns of a screen. Each makes an object holding the given children, later ones on top, and returns its main
/// component. All but the canvas serve in the world as well.
/// </summary>
public static partial class Ui
{
    /// <summary>A sheet of 1080 by 1920 units that fills the screen.</summary>
    public static CanvasRoot Canvas(params IEnumerable<ISceneNode> children) => Canvas(new CanvasRoot(), children);

    public static CanvasRoot Canvas(CanvasRoot root, params IEnumerable<ISceneNode> children) =>
        new SceneObject("Canvas", children).Sized(ScreenSpace.Width, ScreenSpace.Height).With(new RayCaster()).With(root);

    /// <summary>An unseen holder without a size.</summary>
    public static SceneObject Group(params IEnumerable<ISceneNode> children) => new("Group", children);

    /// <summary>An unseen holder that fills its parent.</summary>
    public static SceneObject Layer(params IEnumerable<ISceneNode> children) => new SceneObject("Layer", children).Fill();

    /// <summary>A picture, at its own size until told otherwise.</summary>
    public static Image Image(Picture? picture = null) =>
        new SceneObject(picture?.Name ?? "Image") { Transform = { Size = picture?.Size ?? default } }.With(new Image(picture));

    /// <summary>A picture as the backdrop of its children.</summary>
    public static Image Panel(Picture picture, params IEnumerable<ISceneNode> children) => Image(picture).Holding(children);

    /// <summary>A plain rectangle without a size.</summary>
    public static Image Box(Color color, params IEnumerable<ISceneNode> children) =>
        new SceneObject("Box", children).With(new Image(Picture.Solid)).Tinted(color);

    public static Label Label(TextStyle style, string text = "") => new SceneObject("Label").With(new Label(style, text));

    /// <summary>A cover over the whole screen with a hole of this size, through which the pointer passes too.</summary>
    public static HoleOverlay Hole(Color cover, float width, float height) =>
        new SceneObject("Hole").Sized(width, height).With(new HoleOverlay { Color = cover, CatchesPointer = true });

    /// <summary>Children from left to right. Along an axis that is given no size, it fits them.</summary>
    public static StackLayout Row(float spacing, params IEnumerable<ISceneNode> children) =>
        new SceneObject("Row", children).With(new StackLayout(Axes.Horizontal) { Spacing = spacing });

    /// <summary>Children from the top down. Along an axis that is given no size, it fits them.</summary>
    public static StackLayout Column(float spacing, params IEnumerable<ISceneNode> children) =>
        new SceneObject("Column", children).With(new StackLayout(Axes.Vertical) { Spacing = spacing });

    public static GridLayout Grid(int columns, Vector2 cell, Vector2 spacing, params IEnumerable<ISceneNode> children) =>
        new SceneObject("Grid", children).With(new GridLayout(columns, cell) { Spacing = spacing, Alignment = Place.Top });

    /// <summary>Empty room in a row or column.</summary>
    public static SceneObject Gap(float length) => new SceneObject("Gap").Sized(length);

    /// <summary>Takes up the room that is left in a row or column.</summary>
    public static SceneObject Spacer() => new SceneObject("Spacer").Growing();
}
