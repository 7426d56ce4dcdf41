using Tarvik.Game.Menus.Controls;

namespace Tarvik.Game.Scenes.Menu;

/// <summary>What the menu lends to the builders of its pages.</summary>
/// <param name="Pager">The outer view, for a <see cref="NestedScrollRectFix"/>.</param>
/// <param name="Overlays">A whole-screen layer over the bars and under the dialogs.</param>
/// <param name="Dialogs">Where a dialog waits, inactive, until it is shown.</param>
public sealed record MenuFrame(Transform Pager, SceneObject Overlays, SceneObject Dialogs, ToastMessage Toast)
{
    public const float TopBarHeight = 160;
    public const float TabBarHeight = 180;

    /// <summary>The object for a screen component. Its body is the room between the bars: 1080 by 1580, not clipped.</summary>
    public static SceneObject Page(string name, params IEnumerable<ISceneNode> content) =>
        new SceneObject(name, new SceneObject("Body", content).Fill(top: TopBarHeight, bottom: TabBarHeight))
            .Sized(ScreenSpace.Width, ScreenSpace.Height);
}
