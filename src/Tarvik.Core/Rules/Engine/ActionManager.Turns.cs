/*
 * Drives one turn of a match as nested routines: HandleTurn opens it, FinishTurn gets the move and
 * plays the card, and OnTurnEnd settles shots, triggers and the round. The steps share the turn's
 * record and the board's flags, which OnTurnEnd leaves ready for the next turn. A recorded turn
 * skips the wait for the player and takes its seed and exposed cards from the record. As
 * iterators, these routines do nothing until they are enumerated.
 */
namespace Tarvik.Core.Rules.Engine;

public sealed partial class ActionManager
{
    /// <summary>A player who ends a turn with this many cards on the ice, the goalie included, shoots.</summary>
    public const int MaxCardsOnIce = 6;

    internal bool IsReplaying => CurrentTurnData.IsFromServer;

    /// <summary>Plays the board's current turn to its end, live or from its record, unless the match is over.</summary>
    public IEnumerator HandleTurn()
    {
        if (Board.IsMatchOver)
            yield break;

        // Held in a local so that start and finish work on the same record even if the board's
        // current turn changes meanwhile.
        var turn = CurrentTurnData;
        yield return OnTurnStart(turn);
        yield return FinishTurn(turn);
    }

    /// <summary>The rest of a turn that has started: the player's move and the turn's end.</summary>
    internal IEnumerator FinishTurn(UserTurnData turn)
    {
        if (turn is { IsFromServer: true, DidUseGoalie: true })
            yield return OnGoalieUsed(turn);
        else if (turn is { IsFromServer: false, IsDone: false })
            yield return AwaitingFirstUserActionOnTurn(turn);

        // Read only after the step above, so that a choice made during the wait counts.
        if (turn.HasCardToPlay)
            yield return PlayCard(turn);
        yield return OnTurnEnd(turn);
    }

    public IEnumerator OnTurnStart(UserTurnData userTurnData)
    {
        var player = PlayerOf(userTurnData);
        Board.IsTurnHandled = false;
        Log($"[{LocalPlayerId}] - OnTurnStart. Turn: {player.Id}");

        if (userTurnData.IsFromServer)
        {
            // Seeded before any effect runs, so that random picks repeat those of the recorded
            // turn.
            Random.InitState(userTurnData.Seed);
            AddExposedCardsToTheirCorrectLocation(userTurnData);
        }
        else if (userTurnData.IsFirstTurnAction)
        {
            // Going through long keeps the low 32 bits of a count too large for int: 4,294,967,301
            // ms gives 5.
            userTurnData.Seed = SeedSource?.Invoke() ?? (int)(long)Clock.GetElapsedTime(0).TotalMilliseconds;
            Random.InitState(userTurnData.Seed);
        }

        userTurnData.Received = UtcNow;
        OnTurnStartEvent?.Invoke(this, userTurnData);

        if (Board.IsNewRound(player.Id))
            yield return OnRoundStart(userTurnData);
        // The cards are listed after the round's opening, so its changes to the ice are included.
        yield return ProcessEach(SpecialTriggerType.OnTurnStart, this.GetCardsOnBoard(player.Id));
    }

    public IEnumerator OnTurnEnd(UserTurnData userTurnData)
    {
        var player = PlayerOf(userTurnData);
        if (!Board.IsDrawCardTurn && !Board.IsLastTurnThisRound && !userTurnData.DidShoot)
            ShootIfForced(userTurnData, player);
        Log($"[{LocalPlayerId}] - OnTurnEnd ({player.Id})");

        // Both lists are taken before any effect runs, so cards that come or go during the
        // turn-end effects do not alter who is asked.
        var turnEnders = this.GetCardsOnBoardActingOn(SpecialTriggerType.OnTurnEnd, playedBy: player.Id);
        var shotWatchers = this.GetCardsOnBoardActingOn(SpecialTriggerType.OnCardShoot);

        yield return ProcessEach(SpecialTriggerType.OnTurnEnd, turnEnders);
        if (userTurnData.DidShoot)
        {
            yield return ProcessEach(SpecialTriggerType.OnCardShoot, shotWatchers);
            var shootingCard = userTurnData.ShootStatus == ShootStatus.ShootByButtonClick ? null : userTurnData.LastPlayedCard;
            if (!Board.IsDrawCardTurn)
                yield return StartProcess(SpecialTriggerType.OnPlayerShoot, shootingCard);
        }

        // Must precede the assignments below, which overwrite this flag for the next turn.
        if (Board.IsLastTurnThisRound)
            yield return OnRoundEnd(userTurnData);

        Board.IsDrawCardTurn = false;
        Board.IsTurnHandled = true;
        // A shot makes the following turn the round's last: if turn 5 shoots, turn 6 cannot be
        // forced to shoot, runs OnRoundEnd, and clears the flag unless it shot too.
        Board.IsLastTurnThisRound = userTurnData.DidShoot;

        // Read first: a listener may play the next turn, and end the match, before the event returns.
        var endsMatch = Board.IsMatchOver;
        OnTurnEndEvent?.Invoke(this, userTurnData, userTurnData.IsFirstTurnAction);
        userTurnData.SetIsDone(true);
        if (endsMatch)
            OnGameOverEvent?.Invoke(this, Board.Winner, Board.Loser);
    }

    /// <summary>Reveals a card to the opponent, as it is now, unless this turn has already done so.</summary>
    /// <returns>The copy revealed now, if any.</returns>
    public InPlayCard? ExposeCard(IInPlayCard card)
    {
        if (card is not InPlayCard known || IsReplaying || CurrentTurnData.HasExposed(known))
            return null;

        var copy = known.Copy();
        CurrentTurnData.AddExposedCard(copy);
        return copy;
    }

    /// <summary>
    /// Only cards of the turn's own player are replaced; one that CopyInto gives no copy for is
    /// skipped.
    /// </summary>
    internal void AddExposedCardsToTheirCorrectLocation(UserTurnData userTurnData)
    {
        var player = PlayerOf(userTurnData);
        foreach (var exposed in userTurnData.ExposedCards)
        {
            if (exposed.PlayedBy == player.Id && exposed.CopyInto(Board.Catalogue) is { } revealed)
                player.ReplaceCardWith(revealed);
        }
    }

    /// <summary>
    /// The hand is tested first: with an empty hand and six cards on the ice, the status is
    /// ShootByZeroCardsOnHand.
    /// </summary>
    private void ShootIfForced(UserTurnData turn, InGamePlayer player)
    {
        if (!turn.HasCardToPlay || player.Hand.Count == 0)
            Shoot(player.Id, ShootStatus.ShootByZeroCardsOnHand);
        else if (this.CountCardsOnBoard(player.Id) >= MaxCardsOnIce)
            Shoot(player.Id, ShootStatus.ShootByMaxCardsOnIce);
    }

    private InGamePlayer PlayerOf(UserTurnData turn) =>
        Board.GetPlayer(turn.PlayerId) ?? throw new InvalidOperationException($"'{turn.PlayerId}' is no player of this match.");
}
