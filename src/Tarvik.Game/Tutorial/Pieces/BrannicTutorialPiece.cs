/*
 * Finds one card's widget by its id, as the target that the base step scrolls to and lights.
 */
using Tarvik.Game.Menus.Deck;

namespace Tarvik.Game.Tutorial.Pieces;

/// <summary>Closes in on Brannic in the collection.</summary>
public sealed class BrannicTutorialPiece() : ScrollingPiece(scrollY: 900)
{
    public const string BrannicId = "5af5a78ed4dfef0507bbf205";

    /// <summary>
    /// A widget that is not live counts as no target.
    /// </summary>
    protected override ISceneNode? FindTarget() =>
        GetItem<CardCollectionHandler>()?.GetCardById(BrannicId) is { Object.IsLive: true } widget ? widget : null;
}
