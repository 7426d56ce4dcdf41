namespace Tarvik.Core.Rules.Engine;

// What the player may do in an ordinary turn: use the goalie's power, and then play a card, shoot or pass.
public sealed partial class ActionManager
{
    private bool isAwaitingMove;
    private BoolLock? isGoalieDue;

    /// <summary>Whether the goalie's power has been used this turn and its actions are still to run.</summary>
    private BoolLock IsGoalieDue =>
        isGoalieDue ??= new BoolLock(() => CurrentTurnData is { DidUseGoalie: true, HasHandledGoalieActions: false });

    public IEnumerator AwaitingFirstUserActionOnTurn(UserTurnData userTurnData)
    {
        isAwaitingMove = true;
        OnAwaitingFirstUserActionOnTurn?.Invoke(this, false);

        var playerId = userTurnData.PlayerId;
        var card = new SelectCardEvent { Id = RequestIds.PlayCard, MadeBy = playerId, SelectLocation = CardLocation.Hand };
        var slot = new SelectSlotEvent { Id = RequestIds.PlaySlot, MadeBy = playerId };
        while (true)
        {
            if (IsGoalieDue.Value)
            {
                // The power may change hand and ice, so whatever was chosen before it is void.
                card.IsHandled = slot.IsHandled = false;
                yield return OnGoalieUsed(userTurnData);
            }

            if (card.DidCancel || HasPlayerFinished || AreAnswered(card, slot))
                break;
            yield return ShowPlayCardUntilSelection(card, slot, userTurnData, IsGoalieDue);
        }

        isAwaitingMove = false;
        if (!HasPlayerFinished && this.GetCardFromSelection(card) is { } chosen)
            userTurnData.SetInSlotId(slot.SelectedSlotId).SetSelectCardEvent(chosen.LastKnownLocation.Copy());
        OnAwaitingFirstUserActionOnTurn?.Invoke(this, true);
    }

    /// <summary>Whether <see cref="ActivateGoalie"/> would act: once a turn, from the ice, while the move is awaited.</summary>
    public bool CanActivateGoalie(IInPlayCard? card) =>
        isAwaitingMove && card is not null && !CurrentTurnData.DidUseGoalie && !HasPlayerFinished
        && this.IsGoaliePowerAvailable(card) && this.GetSlotOf(card) is not null;

    /// <summary>Uses the goalie's power and opens the gate; the card is then asked for again.</summary>
    public void ActivateGoalie(IInPlayCard? card)
    {
        if (card is null || !CanActivateGoalie(card))
            return;

        var selection = card.LastKnownLocation.Copy();
        selection.Id = RequestIds.ActivateCard(card.InPlayId);
        CurrentTurnData.SetUsedGoalieSelection(selection);
        OpenGate();
    }

    public IEnumerator OnGoalieUsed(UserTurnData userTurnData)
    {
        var goalie = userTurnData.UsedGoalieSelection is { } selection ? this.GetCardFromSelection(selection) : null;
        yield return StartProcess(SpecialTriggerType.OnCardActivated, goalie);
        userTurnData.HasHandledGoalieActions = true;
    }

    /// <summary>
    /// Shoots, or passes when the opponent has shot, and opens the gate. Ignored outside the shooter's running turn and in
    /// an opening turn. A turn's first shot stands.
    /// </summary>
    public void Shoot(string shooterId, ShootStatus shootStatus)
    {
        if (board is not { IsTurnHandled: false, IsDrawCardTurn: false } || !Board.IsPlayerTurn(shooterId))
            return;

        if (Board.IsLastTurnThisRound)
        {
            Log("Did try to Shoot when other player had already Shot before.");
            CurrentTurnData.SetDidPass(true);
        }
        else if (Board.IsNewRound(shooterId))
        {
            return;
        }
        else if (!CurrentTurnData.DidShoot)
        {
            Log($"Player: {shooterId} is shooting!");
            CurrentTurnData.SetShooterId(shooterId).SetShootStatus(shootStatus).SetIsDone(true);
        }

        OpenGate();
    }
}
