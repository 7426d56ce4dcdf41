using Tarvik.Core.Cards.InPlay;
using Tarvik.Core.Rules.Automation;
using Tarvik.Core.Rules.Engine;
using Tarvik.Core.Rules.Queries;
using Tarvik.Core.Rules.State;
using Tarvik.Core.Rules.Turns;
using static Tarvik.Core.Rules.Turns.SelectCardEvent;

namespace Tarvik.Backend.Matches;

/// <summary>Plays a turn live with the choices that a client's record claims, but only with those that the rules offer.</summary>
internal sealed class RecordedPlayer : AutoPlayer
{
    private readonly UserTurnData claimed;

    // It answers every request itself, so it has no use for a strategy.
    public RecordedPlayer(ActionManager engine, UserTurnData claimed) : base(engine, strategy: null!)
    {
        this.claimed = claimed;

        // A record does not say when the shoot button was pressed. The earliest moment that leaves the rest of the record
        // possible will do, because a replay has the shot from its start.
        engine.OnTurnStartEvent += (_, _) =>
        {
            if (claimed is { DidUseGoalie: false, HasCardToPlay: false }) PressShootIfClaimed();
        };
        engine.OnAwaitingFirstUserActionOnTurn += (_, hasMoved) =>
        {
            if (!hasMoved && claimed.DidUseGoalie) engine.ActivateGoalie(engine.GetGoalieSlot(PlayerId).CurrentCard);
            if (hasMoved || !claimed.HasCardToPlay) PressShootIfClaimed();
        };
    }

    private string PlayerId => Board.CurrentPlayerTurnId!;

    public static Refusal Forged(string what) => new($"The rules do not allow this turn: {what}.");

    protected override void Answer(SelectCardEvent request, List<IInPlayCard> candidates)
    {
        var isOwnPlay = request.Id == RequestIds.PlayCard;
        var isOptional = isOwnPlay || request.Reason is SelectReason.DiscardPhase or SelectReason.Discard;
        var answer = isOwnPlay ? claimed.SelectCardEvent : Answered(claimed.SelectedCardsBySomeId, request);

        if (answer is not null) Engine.SelectCard(request, candidates.Find(IsNamed) ?? throw Forged("that card was not offered"));
        else if (isOptional) request.DidCancel = true;
        else LetLapse();
        Engine.ContinueFlow();

        bool IsNamed(IInPlayCard card) => (request.MadeBy, request.SelectLocation, card.LastKnownLocation.SelectLocationIndex)
            == (answer.MadeBy, answer.SelectLocation, answer.SelectLocationIndex);
    }

    protected override void Answer(SelectSlotEvent request, List<BoardSlot> candidates)
    {
        var slotId = request.Id == RequestIds.PlaySlot
            ? claimed.InSlotId
            : Answered(claimed.SelectedSlotsBySomeId, request)?.SelectedSlotId;

        if (slotId is null) LetLapse();
        else Engine.SelectSlot(request, candidates.Find(slot => slot.Id == slotId) ?? throw Forged("that slot was not offered"));
        Engine.ContinueFlow();
    }

    private static T? Answered<T>(Dictionary<string, T> answers, T request) where T : MayRequireUserInteractionEvent =>
        answers.GetValueOrDefault(request.Id!) is { IsAnswered: true } answer ? answer : null;

    /// <summary>An effect's request goes unanswered only when the player has shot or passed.</summary>
    private void LetLapse()
    {
        if (Board.IsLastTurnThisRound) Engine.Shoot(PlayerId, ShootStatus.ShootByButtonClick);
        if (Engine.CurrentTurnData is { DidShoot: false, DidPass: false }) throw Forged("a choice was left out");
    }

    private void PressShootIfClaimed()
    {
        if (claimed.ShootStatus == ShootStatus.ShootByButtonClick) Engine.Shoot(PlayerId, ShootStatus.ShootByButtonClick);
    }
}
