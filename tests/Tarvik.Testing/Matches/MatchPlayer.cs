using Tarvik.Core.Rules.Automation;
using Tarvik.Core.Rules.Engine;
using Tarvik.Core.Rules.State;
using Tarvik.Core.Rules.Turns;
using Tarvik.Game.MatchView;
using Tarvik.Game.MatchView.Dialogs;
using Tarvik.Game.MatchView.Views;
using Tarvik.Platform.Engine.Hosting;
using Tarvik.Platform.Engine.Scenes;

namespace Tarvik.Testing.Matches;

/// <summary>Plays the match in the loaded scene as a player does, by taps and drags alone, on any host.</summary>
/// <param name="strategy">Makes the choices that a script leaves open.</param>
public sealed partial class MatchPlayer(StageDriver host, IPlayStrategy strategy)
{
    public GameViewV2 View { get; } = Scene.Find<GameViewV2>() ?? throw new InvalidOperationException("No match is loaded.");

    public GameOverDialog Dialog { get; } = Scene.Find<GameOverDialog>(includeInactive: true)!;

    public MatchStage Stage => View.MatchStage;

    public ActionManager Am => View.Am;

    public Board Board => Am.Board;

    public bool IsOver => Dialog.Object.Active;

    /// <summary>Whether the match waits for a card or a slot from the player.</summary>
    public bool IsAsked => Am.IsFlowPaused && (View.CardRequest is not null || View.SlotRequest is not null);

    public bool IsAskedToPlay => IsAsked && View.CardRequest?.Event.Id == RequestIds.PlayCard;

    public bool IsAskedToDiscard => IsAsked && View.CardRequest?.Event.Reason == SelectCardEvent.SelectReason.DiscardPhase;

    /// <summary>Called whenever the player is asked for a play or a discard and everything has come to rest.</summary>
    public Action? OnRest { get; set; }

    /// <summary>Runs until the player is asked something and the cards lie still, or until the match is over.</summary>
    public void AwaitQuestion(float withinSeconds = 40)
    {
        host.RunUntil(() => IsOver || (IsAsked && IsAtRest), withinSeconds, "a question or the end of the match");
        if (!IsOver && (IsAskedToPlay || IsAskedToDiscard))
            OnRest?.Invoke();
    }

    public void PlayToTheEnd() => PlayUntil(() => false);

    /// <summary>Answers one question after another, and stops before the first at which the condition holds.</summary>
    public void PlayUntil(Func<bool> condition)
    {
        const int MoreThanAnyMatchAsks = 300;
        for (var answers = 0; answers < MoreThanAnyMatchAsks; answers++)
        {
            AwaitQuestion();
            if (IsOver || condition())
                return;
            Answer();
        }

        throw new InvalidOperationException($"The match keeps asking: {Stage.Prompt.Text}");
    }

    /// <summary>Answers the pending question as the strategy would.</summary>
    public void Answer()
    {
        if (View.SlotRequest is var (slotEvent, slots))
        {
            host.Tap(SlotOf(strategy.ChooseSlot(Am, slotEvent, slots)));
            return;
        }

        var (request, cards) = View.CardRequest ?? throw new InvalidOperationException("Nothing is being asked.");
        var goalie = Board.Slots[Rink.GoalOf(Board.Player1.Id == View.LocalPlayerId)].CurrentCard;
        var move = IsAskedToPlay ? strategy.ChooseMove(Am, cards, Am.CanActivateGoalie(goalie)) : TurnMove.PlayCard;
        if (move == TurnMove.Shoot)
            Shoot();
        else if (move == TurnMove.UseGoalie)
            UseGoalie(goalie!);
        else if (strategy.ChooseCard(Am, request, cards) is { } card)
            Choose(card);
        else if (IsAskedToDiscard)
            EndDiscards();
        else
            Choose(cards[0]);
    }
}
