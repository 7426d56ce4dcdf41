using Tarvik.Game.Menus.Controls;
using Tarvik.Game.Menus.Deck;

namespace Tarvik.Game.Tutorial.Hooks;

/// <summary>Starts the lesson about Brannic, from the tab of his division.</summary>
public sealed class BrannicTutorialReferencer(NestedScrollRectFix scroller, CardCollectionHandler cardCollectionHandler) : Component
{
    public void StartBrannicTut() => TutorialManager.Instance?.CheckForTutorial(TriggerEvent.Brannic, scroller, cardCollectionHandler);
}
