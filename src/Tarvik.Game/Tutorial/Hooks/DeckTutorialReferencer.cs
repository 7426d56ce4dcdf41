using Tarvik.Game.Menus.Controls;
using Tarvik.Game.Menus.Deck;
using Tarvik.Game.Menus.Framework.Screens;

namespace Tarvik.Game.Tutorial.Hooks;

/// <summary>Raises the triggers of the deck screen and the shop as the pager settles on them.</summary>
public sealed class DeckTutorialReferencer(
    NestedScrollRectFix scroller, CardCollectionHandler cardCollectionHandler, Transform atlanticButton) : Component
{
    protected override void OnStarted() => ScreenManager.Instance.OnMainScrollerScreenChangeFinished += OnSettled;

    private void OnSettled(int screen)
    {
        if (screen == (int)ScreenManager.Screen.Deck)
            TutorialManager.Instance?.CheckForTutorial(TriggerEvent.DeckBuilding, scroller, cardCollectionHandler, atlanticButton);
        else if (screen == (int)ScreenManager.Screen.Shop)
            TriggerEvent.Ladder.Raise();
    }
}
