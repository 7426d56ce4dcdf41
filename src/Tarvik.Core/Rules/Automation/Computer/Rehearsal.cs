namespace Tarvik.Core.Rules.Automation.Computer;

/// <summary>One way to finish the turn, played out by the real rules on a clone of the board.</summary>
internal sealed class Rehearsal : IPlayStrategy
{
    /// <summary>Which option each choice takes. A choice beyond the list takes its first, and is added.</summary>
    private readonly List<(int Index, int Options)> path;
    private readonly bool triesGoalie;

    private Rehearsal(List<(int Index, int Options)> path, bool triesGoalie) =>
        (this.path, this.triesGoalie) = (path, triesGoalie);

    public List<Step> Steps { get; } = [];

    public Outlook Outlook { get; private set; }

    /// <summary>Whether the turn ends in a shot that the rules did not force.</summary>
    public bool ShootsByChoice { get; private set; }

    /// <summary>Whether the turn leaves no skater of either side on the ice.</summary>
    public bool LeavesRinkEmpty { get; private set; }

    /// <summary>Every sequence of choices, depth first. The board's engine must be waiting for the player's move.</summary>
    public static IEnumerable<Rehearsal> Each(Board board, string playerId, bool triesGoalie)
    {
        var stage = board.Clone();
        ForgetDeckOrder(stage.GetPlayer(playerId)!);
        ForgetHiddenCards(stage.GetOtherPlayer(playerId));

        List<(int Index, int Options)> path = [];
        do
        {
            var rehearsal = new Rehearsal(path, triesGoalie);
            rehearsal.Play(stage, playerId);
            yield return rehearsal;
        }
        while (Advance(path));
    }

    public TurnMove ChooseMove(ActionManager am, IReadOnlyList<IInPlayCard> playable, bool canUseGoalie)
    {
        var move = Take<TurnMove>(triesGoalie && canUseGoalie
            ? [TurnMove.Shoot, TurnMove.PlayCard, TurnMove.UseGoalie]
            : [TurnMove.Shoot, TurnMove.PlayCard]);
        Steps.Add(new Step(move));
        return move;
    }

    public IInPlayCard ChooseCard(ActionManager am, SelectCardEvent request, IReadOnlyList<IInPlayCard> candidates)
    {
        var card = Take(candidates);
        Steps.Add(new Step(CardId: card.InPlayId));
        return card;
    }

    public BoardSlot ChooseSlot(ActionManager am, SelectSlotEvent request, IReadOnlyList<BoardSlot> candidates)
    {
        var slot = Take(candidates);
        Steps.Add(new Step(CardId: request.Card?.InPlayId, SlotId: slot.Id));
        return slot;
    }

    private static void ForgetDeckOrder(InGamePlayer player)
    {
        player.Deck.Sort((one, other) => string.CompareOrdinal(one.Id + one.InPlayId, other.Id + other.InPlayId));
        player.UpdateLastKnownLocationForCards();
    }

    /// <summary>Keeps only the size of the hand, which also leaves less to clone for each rehearsal.</summary>
    private static void ForgetHiddenCards(InGamePlayer opponent)
    {
        opponent.Deck.Clear();
        for (var index = 0; index < opponent.Hand.Count; index++)
            opponent.Hand[index] = new PlaceholderCard(opponent.Hand[index].InPlayId);
    }

    private static bool Advance(List<(int Index, int Options)> path)
    {
        while (path is [.., var last] && last.Index + 1 == last.Options)
            path.RemoveAt(path.Count - 1);
        if (path.Count > 0)
            path[^1] = path[^1] with { Index = path[^1].Index + 1 };
        return path.Count > 0;
    }

    private void Play(Board stage, string playerId)
    {
        var player = new AutoPlayer(stage.Clone(), playerId, this);
        var turn = player.Engine.CurrentTurnData;

        // Any seed but the turn's own, which would foretell its random targets.
        player.Engine.Random.InitState(0);
        player.FinishTurn();
        Outlook = Outlook.Of(player.Engine, playerId, stage.Round);
        ShootsByChoice = turn.ShootStatus is ShootStatus.ShootByButtonClick or ShootStatus.ShootByCardAction;
        LeavesRinkEmpty = player.Engine.GetCardsOnBoard().TrueForAll(card => card.IsGoalie());
    }

    private T Take<T>(IReadOnlyList<T> options)
    {
        if (Steps.Count == path.Count)
            path.Add((0, options.Count));
        return options[path[Steps.Count].Index];
    }
}
