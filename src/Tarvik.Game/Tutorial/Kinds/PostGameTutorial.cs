using Tarvik.Game.Menus.Framework.Screens;

namespace Tarvik.Game.Tutorial.Kinds;

/// <summary>Keeps the player on the main screen. The tab bar and swiping come back when the menu is next loaded.</summary>
public sealed class PostGameTutorial(TutorialTemplate template, TutorialAnchors anchors) : DefaultTutorial(template, anchors)
{
    protected override void OnTutorialActivated()
    {
        TabMenu.Instance.Object.Active = false;
        ScreenManager.Instance.MainScroller.DisableScrolling();
    }
}
