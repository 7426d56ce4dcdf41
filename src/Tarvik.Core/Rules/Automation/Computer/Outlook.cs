namespace Tarvik.Core.Rules.Automation.Computer;

/// <summary>How good a position is for the player whose turn has just ended, from what that player can see.</summary>
/// <param name="Chance">Of winning the period, from 0 to 1.</param>
/// <param name="Score">That chance and what is carried into the next period, in points of power.</param>
internal readonly record struct Outlook(double Chance, double Score)
{
    public const int SkatersInAPeriod = ActionManager.MaxCardsOnIce - 1;

    /// <summary>Winning a period is worth about as much as starting the next one this far ahead.</summary>
    private const double PeriodWorth = 18;
    private const double UnseenCardWorth = 6.3;
    private const double DoubtPerPlay = 1.5;
    private const double SpareCardShare = 0.2;
    private const double UnusedGoalieWorth = 3;
    private const double WaitingActionWorth = 3;

    /// <summary>Among positions that are all won or all lost, more power is still better.</summary>
    private const double MarginTieBreak = 0.02;

    /// <summary>How much what is carried over counts, by the period that it is carried out of.</summary>
    private static readonly double[] CarryWeights = [1.2, 0.7, 0];

    /// <param name="round">The round in which the turn began.</param>
    public static Outlook Of(ActionManager am, string playerId, int round)
    {
        var hand = am.GetPlayer(playerId)!.Hand.Select(WorthInHand).OrderDescending().ToList();
        var isDecided = am.Board.Round > round;
        var (mine, theirs) = isDecided ? (0, 0) : PlaysToCome(am, playerId);

        var carried = Net(am, playerId, CarriedOver) + SpareCardShare * hand.Skip(mine).Sum();
        var future = CarryWeights[round] * carried;
        if (isDecided)
            return Weigh(am.Board.RoundWinners[round] is { } winner ? (winner == playerId ? 1 : 0) : 0.5, future);

        var margin = Net(am, playerId, card => WorthOnIce(card, am.IsAlly(card) ? mine : theirs))
            + am.GetPlayer(playerId)!.PersistentCardActions.Count * Math.Min(mine, 1) * WaitingActionWorth
            + hand.Take(mine).Sum() - theirs * UnseenCardWorth;
        var doubt = DoubtPerPlay * Math.Sqrt(mine + theirs) + 0.1;
        return Weigh(1 / (1 + Math.Exp(-margin / doubt)), MarginTieBreak * margin + future);
    }

    /// <summary>How many cards the player can play before an empty hand or a full line forces a shot.</summary>
    public static int PlaysLeft(ActionManager am, string playerId) => Math.Min(
        am.GetPlayer(playerId)!.Hand.Count, Math.Max(1, ActionManager.MaxCardsOnIce - am.GetCardsOnBoard(playerId).Count));

    private static Outlook Weigh(double chance, double besides) => new(chance, PeriodWorth * chance + besides);

    /// <summary>The opponent moves next, and whoever is forced to shoot first leaves the other one last play.</summary>
    private static (int Mine, int Theirs) PlaysToCome(ActionManager am, string playerId)
    {
        var (mine, theirs) = (PlaysLeft(am, playerId), PlaysLeft(am, am.GetOtherPlayerId(playerId)));
        if (am.Board.IsLastTurnThisRound)
            return (0, Math.Min(theirs, 1));
        return theirs <= mine ? (Math.Min(mine, Math.Max(theirs, 1)), theirs) : (mine, mine + 1);
    }

    private static double Net(ActionManager am, string playerId, Func<IInPlayCard, double> worth) =>
        am.GetCardsOnBoard().Sum(card => card.PlayedBy == playerId ? worth(card) : -worth(card));

    private static double WorthInHand(IInPlayCard card) =>
        card.ChangeInPower + card.Rarity switch { Rarity.Gold => 9.5, Rarity.Silver => 7, _ => 5.2 };

    /// <param name="turnsLeft">How many more turns the card's owner will have in this period.</param>
    private static double WorthOnIce(IInPlayCard card, int turnsLeft)
    {
        var fading = turnsLeft > 0 ? card.Buffs.Sum(FadingPower) : 0;
        var promise = card.GetCardActions<CardActionV2>().Sum(action => PromiseOf(action.Target, turnsLeft));
        return card.CurrentPower - Math.Clamp(fading, 0, Math.Max(0, card.ChangeInPower)) + promise;
    }

    private static int FadingPower(Buff buff) =>
        buff is { CanRevoke: true, CardAction.Behaviour.RevokeEvent: SpecialTriggerType.OnTurnStart }
        && buff.CardAction.Behaviour.Behaviour == SpecialBehaviourType.ChangePower
            ? buff.GetBuffValue<int>()
            : 0;

    /// <summary>What an ability that has yet to fire is likely to add.</summary>
    private static double PromiseOf(ActionTarget ability, int turnsLeft) => ability switch
    {
        { TriggerEvent: SpecialTriggerType.OnTurnStart or SpecialTriggerType.OnTurnEnd } => turnsLeft,
        { TriggerEvent: SpecialTriggerType.OnCardShoot } => 2 * Math.Min(turnsLeft, 1),
        { TriggerForSelfOnly: YesNo.No } => 0.5 * turnsLeft,
        _ => 0,
    };

    private static double CarriedOver(IInPlayCard card)
    {
        if (card.IsGoalie())
            return card.CurrentPower + (card.ProcessedActions.Count == 0 ? UnusedGoalieWorth : 0);
        return card.HasAttribute(SpecialAttribute.Tenacious) ? card.CurrentPower : 0;
    }
}
