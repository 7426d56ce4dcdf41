namespace Tarvik.Game.Scenes.Menu;

internal static class Cushioning
{
    private const float Factor = 4;

    /// <summary>Wraps a sized thing so that a punch of its scale shows at a quarter of the strength.</summary>
    public static SceneObject Cushioned(this ISceneNode node) =>
        Ui.Group(Ui.Group(node.Scaled(Factor)).Scaled(1 / Factor)).Sized(node.Transform.Width, node.Transform.Height);
}
