/*
 * Runs the opening and the closing of a round. OnRoundStart fires the cards on the board, brings
 * in the goalie in round 0 or offers discards in later rounds, and then draws. OnRoundEnd settles
 * the winner, fires the cards and clears the slots of those that are not tenacious. Each sets its
 * flag on the turn data and raises its event only once its phases are over.
 */
namespace Tarvik.Core.Rules.Engine;

public sealed partial class ActionManager
{
    public const int MaxCardsDrawn = 5;

    /// <summary>An opening draws no further than this many cards in hand.</summary>
    public const int FullHand = 7;

    internal IEnumerator OnRoundStart(UserTurnData userTurnData)
    {
        var player = PlayerOf(userTurnData);
        Log($"[{LocalPlayerId}] - OnRoundStart, A new round just started...");
        Board.StartRound(player.Id);

        yield return ProcessEach(SpecialTriggerType.OnRoundStart, this.GetCardsOnBoard());
        yield return Board.Round == 0 ? OnGoalieEnterPhase(player) : OnDiscardPhase(player);
        yield return OnDrawCardPhase(player);

        userTurnData.SetIsDone(true);
        OnRoundStartEvent?.Invoke(this, player.Id, Board.Round);
    }

    internal IEnumerator OnRoundEnd(UserTurnData userTurnData)
    {
        // Scored before the OnRoundEnd effects run, so power that they add or take no longer
        // changes the winner.
        var winner = this.GetCurrentLeaderByPower(out var winnerScore, out var loserScore);
        Log($"[{LocalPlayerId}] - OnRoundEnd, {winner} won with: {winnerScore} vs {loserScore}");
        Board.EndRound(winner);

        yield return ProcessEach(SpecialTriggerType.OnRoundEnd, this.GetCardsOnBoard());
        foreach (var slot in Board.Slots)
        {
            if (slot.CurrentCard is not { } card)
                continue;
            yield return card.HasAttribute(SpecialAttribute.Tenacious)
                ? OnCardStayAfterRoundEnd(card)
                : OnCardRemovedAfterRoundEnd(card);
        }

        userTurnData.DidRoundEnd = true;
        OnRoundEndEvent?.Invoke(this);
    }

    /// <summary>A deck without a goalie leaves the goal empty.</summary>
    private IEnumerator OnGoalieEnterPhase(InGamePlayer player) =>
        Play(this.GetGoalieCardFromPlayer(player.Id), this.GetGoalieSlot(player.Id));

    private IEnumerator OnDiscardPhase(InGamePlayer player)
    {
        Log($"[{LocalPlayerId}] - OnDiscardPhase, User can now Discard cards");
        // Fixed before discards shrink the hand, so a hand of 4 allows up to 4 of them, each with
        // request ids of its own.
        var handSize = player.Hand.Count;
        for (var index = 0; index < handSize; index++)
        {
            var (card, slot) = DiscardRequests(
                RequestIds.DiscardCard(index), RequestIds.DiscardSlot(index), player.Id,
                SelectCardEvent.SelectReason.DiscardPhase);
            yield return SettleCardAndSlot(card, slot);
            // Read from the record, because a request already settled under this id leaves the new
            // one unfilled. A cancelled one gives null and ends the phase.
            if (GetAnswer(card) is not { } answer)
                break;
            yield return DiscardCard(answer);
        }
    }

    private IEnumerator OnDrawCardPhase(InGamePlayer player)
    {
        Log($"[{LocalPlayerId}] - OnDrawCardPhase, User now draws up to {FullHand} cards");
        // The hand is counted after the discards: with 4 cards left it asks for min(5, 3) = 3,
        // with 1 left for min(5, 6) = 5.
        return DrawCards(new DrawCardEvent
        {
            Id = RequestIds.DrawPhase,
            MadeBy = player.Id,
            SelectLocation = CardLocation.Deck,
            MaxAmount = Board.Round == 0 ? MaxCardsDrawn : Math.Min(MaxCardsDrawn, FullHand - player.Hand.Count),
        });
    }

    private IEnumerator OnCardStayAfterRoundEnd(IInPlayCard card) =>
        StartProcess(SpecialTriggerType.OnCardStayedAfterRoundEnd, card);

    private IEnumerator OnCardRemovedAfterRoundEnd(IInPlayCard card)
    {
        // Moved and reset first, so the effects fired below find the card already in the
        // graveyard.
        MoveTo(CardLocation.Graveyard, card);
        card.Reset();
        return StartProcess(SpecialTriggerType.OnCardRemovedAfterRoundEnd, card);
    }
}
