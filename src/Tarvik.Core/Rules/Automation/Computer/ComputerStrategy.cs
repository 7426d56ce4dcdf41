namespace Tarvik.Core.Rules.Automation.Computer;

/// <summary>
/// The computer player: it rehearses each way to play the turn and takes the one with the best <see cref="Outlook"/>.
/// It knows no card in particular, and neither the opponent's hand nor the order of any deck. One instance to a seat.
/// </summary>
public sealed class ComputerStrategy : IPlayStrategy
{
    private const int MaxRehearsals = 400;

    /// <summary>A shot is taken to win when it is at least this likely to.</summary>
    private const double LikelyWon = 0.5;

    /// <summary>A period may be given up when no way of playing on has this chance.</summary>
    private const double ClearlyLost = 0.1;

    private Queue<Step> plan = [];

    public TurnMove ChooseMove(ActionManager am, IReadOnlyList<IInPlayCard> playable, bool canUseGoalie)
    {
        var playerId = am.Board.CurrentPlayerTurnId!;

        // The goalie's power multiplies the ways to play a turn, and is best kept until the period is about to be decided.
        var triesGoalie = canUseGoalie && (am.Board.IsLastTurnThisRound || Outlook.PlaysLeft(am, playerId) <= 2);
        var rehearsals = Rehearsal.Each(am.Board, playerId, triesGoalie).Take(MaxRehearsals).ToList();
        var mayGiveUp = CanSpareThePeriod(am, playerId) && rehearsals.Max(turn => turn.Outlook.Chance) < ClearlyLost;
        var best = rehearsals.MaxBy(turn => (IsSporting(turn, mayGiveUp), turn.Outlook.Score))!;
        plan = new Queue<Step>(best.Steps.Skip(1));
        return best.Steps[0].Move;
    }

    public IInPlayCard? ChooseCard(ActionManager am, SelectCardEvent request, IReadOnlyList<IInPlayCard> candidates)
    {
        if (request.Reason == SelectCardEvent.SelectReason.DiscardPhase)
            return ChooseDiscard(am, am.GetOwner(candidates[0]));

        return Planned(candidates, (step, card) => step.CardId == card.InPlayId) ?? candidates.MaxBy(card => card.CurrentPower);
    }

    public BoardSlot ChooseSlot(ActionManager am, SelectSlotEvent request, IReadOnlyList<BoardSlot> candidates) =>
        Planned(candidates, (step, slot) => step.SlotId == slot.Id && step.CardId == request.Card?.InPlayId)
        ?? candidates.MinBy(slot => slot.HasCard && am.IsAlly(slot.CurrentCard) ? slot.CurrentCard.CurrentPower : 0)!;

    /// <summary>Whether the player trails in a period whose loss would not be that of the match.</summary>
    private static bool CanSpareThePeriod(ActionManager am, string playerId)
    {
        var opponentId = am.GetOtherPlayerId(playerId);
        return am.GetCurrentLeaderByPower() == opponentId && am.Board.GetRoundScore(opponentId) == 0;
    }

    /// <summary>Throwing an open period to save cards can pay, but leaves the other player nothing to play against.</summary>
    private static bool IsSporting(Rehearsal turn, bool mayGiveUp) =>
        !turn.ShootsByChoice || (!turn.LeavesRinkEmpty && (mayGiveUp || turn.Outlook.Chance >= LikelyWon));

    /// <summary>Keeps every card, unless one pays for being discarded and the deck can spare it.</summary>
    private static IInPlayCard? ChooseDiscard(ActionManager am, InGamePlayer player)
    {
        var playsToCome = (Board.MaxRounds - am.Board.Round) * Outlook.SkatersInAPeriod;
        return player.Hand.Count + player.Deck.Count > playsToCome
            ? player.Hand.Find(card => card.ActsOn(SpecialTriggerType.OnCardDiscarded))
            : null;
    }

    /// <summary>Null once chance or a draw has taken the real turn away from the rehearsed one.</summary>
    private T? Planned<T>(IReadOnlyList<T> candidates, Func<Step, T, bool> isMeant) where T : class
    {
        var planned = plan.TryDequeue(out var step) ? candidates.FirstOrDefault(candidate => isMeant(step, candidate)) : null;
        if (planned is null)
            plan.Clear();
        return planned;
    }
}
