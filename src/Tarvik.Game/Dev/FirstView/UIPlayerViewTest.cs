/*
 * Keeps the widgets of one player for the prototype controller. Init must run first, since draws
 * and knock-outs use the engine it stores. A draw spawns a widget at the deck and deals it to the
 * hand; a knock-out buries it and passes ContinueFlow along as the release.
 */
using Tarvik.Core.Cards.InPlay;
using Tarvik.Core.Rules.Engine;
using Tarvik.Core.Rules.State;
using Tarvik.Core.Rules.Turns;
using Tarvik.Game.Dev.FirstView.Pieces;

namespace Tarvik.Game.Dev.FirstView;

/// <summary>One player's card widgets under the prototype controller.</summary>
public sealed class UIPlayerViewTest(SceneObject grave, SceneObject deck, UIHandTest hand, Func<UICardTest> cardTemplate)
    : Component
{
    private ActionManager am = null!;
    private bool isLocal;

    /// <summary>
    /// Searches the objects below the hand on each call, so unlike InstantitedUICards it leaves out
    /// a widget that has moved to a slot.
    /// </summary>
    public List<UICardTest> Hand => hand.AllBelow<UICardTest>();

    public List<UICardTest> InstantitedUICards { get; } = [];

    public void Init(ActionManager am, InGamePlayer player, bool isLocal)
    {
        (this.am, this.isLocal) = (am, isLocal);
        player.OnCardRevealed += (_, card) => InstantitedUICards.Reveal(card);
    }

    /// <summary>Marks the draw as handled when the card has arrived, and does not release the engine.</summary>
    public void OnCardDrawn(DrawCardEvent ev, IInPlayCard card)
    {
        var widget = cardTemplate().Spawn(deck);
        widget.Init(am, card);
        InstantitedUICards.Deal(widget, hand, isLocal).Then(() => ev.IsHandled = true);
    }

    public void OnCardKnockedOut(IInPlayCard card) => InstantitedUICards.Bury(card, grave, am.ContinueFlow);

    public UICardTest? GetUICard(string cardId) => InstantitedUICards.Showing(cardId);
}
