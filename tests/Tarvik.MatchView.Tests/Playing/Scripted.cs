/*
 * A predictable strategy for tests that need a known board, deciding from the cards on the ice and
 * the order of the candidates, without chance.
 */
using Tarvik.Core.Cards;
using Tarvik.Core.Cards.InPlay;
using Tarvik.Core.Rules.Automation;
using Tarvik.Core.Rules.Engine;
using Tarvik.Core.Rules.Queries;
using Tarvik.Core.Rules.State;
using Tarvik.Core.Rules.Turns;

namespace Tarvik.MatchView.Tests.Playing;

/// <summary>Puts so many skaters on the ice in every period and then shoots or passes. It never discards.</summary>
internal sealed class Scripted(int skaters, bool strongestFirst = true) : IPlayStrategy
{
    /// <summary>
    /// With skaters at 1, counts of 0 and 1 play a card and 2 shoots, so play stops at one card
    /// more than skaters.
    /// </summary>
    public TurnMove ChooseMove(ActionManager am, IReadOnlyList<IInPlayCard> playable, bool canUseGoalie) =>
        am.GetCardsOnBoard(am.LocalPlayerId).Count <= skaters ? TurnMove.PlayCard : TurnMove.Shoot;

    /// <summary>
    /// Null also results when only managers are on offer. Negating the power makes MaxBy pick the
    /// weakest card.
    /// </summary>
    public IInPlayCard? ChooseCard(ActionManager am, SelectCardEvent request, IReadOnlyList<IInPlayCard> candidates) =>
        request.Reason == SelectCardEvent.SelectReason.DiscardPhase
            ? null
            : candidates.Where(card => !card.IsManager()).MaxBy(card => strongestFirst ? card.BasePower : -card.BasePower);

    /// <summary>
    /// Falls back to an occupied slot when none is free, so the list must not be empty.
    /// </summary>
    public BoardSlot ChooseSlot(ActionManager am, SelectSlotEvent request, IReadOnlyList<BoardSlot> candidates) =>
        candidates.FirstOrDefault(slot => !slot.HasCard) ?? candidates[0];
}
