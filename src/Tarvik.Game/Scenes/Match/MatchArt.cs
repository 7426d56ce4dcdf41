namespace Tarvik.Game.Scenes.Match;

internal static class MatchArt
{
    public static Picture Named(string name) => Art.Named($"match/{name}");

    /// <summary>An image that the pointer passes through.</summary>
    public static Image Image(string name) => Ui.Image(Named(name)).PassThrough();

    /// <summary>A sheet before the camera on which only hit boxes catch the pointer.</summary>
    public static CanvasRoot Sheet(CanvasRoot root, params IEnumerable<ISceneNode> children) =>
        new SceneObject("Sheet", children).Sized(ScreenSpace.Width, ScreenSpace.Height).With(root);
}
