/*
 * Ties the rules engine to the stage. OnRegisterMethods maps the engine's card events to
 * animations, OnRegisterCallbacks listens for its requests, turns and rounds, and OnGameStarted
 * binds slots and players once the match is ready. From then on OnFrame polls the input, the deck
 * preview and the turn clock. The engine can pause for an animation or an answer, and goes on when
 * Am.ContinueFlow is called.
 */
using Tarvik.Core.Rules.Queries;
using Tarvik.Core.Rules.State;
using Tarvik.Game.MatchView.Arena;
using Tarvik.Game.MatchView.Dialogs;
using Tarvik.Game.Online.Transport;
using Tarvik.Core.Cards.Effects;
using Tarvik.Core.Rules.Effects;

namespace Tarvik.Game.MatchView.Views;

/// <summary>The player's view of a match: it shows each step of the rules engine, and asks what the engine asks.</summary>
public partial class GameViewV2(MatchStage stage, GameOverDialog gameOverDialog) : GameViewBase
{
    /// <summary>
    /// Counted from the match's start and again from each round's end; later comments follow at the
    /// longer interval.
    /// </summary>
    private const float FirstIdleCommentSeconds = 30;
    private const float IdleCommentSeconds = 60;

    public MatchStage MatchStage => stage;

    /// <summary>The kind of a match on this device; none for an online match.</summary>
    protected TutorialType? LocalMatch => (Tb.Provider as LocalTurnBasedProvider)?.TutorialType;

    /// <summary>
    /// Each player is looked up as the other one's opponent, so both ids must be known to the
    /// engine.
    /// </summary>
    private InGamePlayer LocalPlayer => Am.GetOtherPlayer(RemotePlayerId);

    private InGamePlayer RemotePlayer => Am.GetOtherPlayer(LocalPlayerId);

    /// <summary>
    /// Before and After say on which side of the engine's own processing a handler runs. A tag-out
    /// needs both, one animation to begin it and one to finish it. Being knocked out and being
    /// removed after a round share one animation. The handlers for shots and power changes call
    /// Am.ContinueFlow, at once or when the puck arrives, and a new handler has to keep the flow
    /// going likewise.
    /// </summary>
    protected override void OnRegisterMethods()
    {
        const CardProcessorState Before = CardProcessorState.BeforeProcess;
        const CardProcessorState After = CardProcessorState.AfterProcess;
        RegisterMethod(SpecialTriggerType.OnCardEnter, Before, AnimateCardEnter);
        RegisterMethod(SpecialTriggerType.OnCardPlaced, Before, AnimateCardPlaced);
        RegisterMethod(SpecialTriggerType.OnCardDrawn, After, AnimateCardDrawn);
        RegisterMethod(SpecialTriggerType.OnCardAttack, After, AnimateCardAttack);
        RegisterMethod(SpecialTriggerType.OnCardSurvivedClash, After, AnimateCardSurvivedClash);
        RegisterMethod(SpecialTriggerType.OnCardKnockedOut, Before, AnimateCardToGraveByDeath);
        RegisterMethod(SpecialTriggerType.OnCardTagOut, Before, AnimateCardTagOut);
        RegisterMethod(SpecialTriggerType.OnCardTagOut, After, AnimateCardTagOutFinished);
        RegisterMethod(SpecialTriggerType.OnCardDiscarded, Before, AnimateCardToGraveByDiscard);
        RegisterMethod(SpecialTriggerType.OnCardRemovedAfterRoundEnd, Before, AnimateCardToGraveByDeath);
        RegisterMethod(SpecialTriggerType.OnCardReturnToHand, Before, AnimateCardReturnToHand);
        RegisterMethod(SpecialTriggerType.OnCardShuffled, Before, AnimateCardShuffledIntoDeck);
        RegisterMethod(SpecialTriggerType.OnPlayerShoot, Before, AnimateShoot);
        // Raised for each card on the ice, yet the finish plays once, because FinishShot clears
        // shooterId on the first call.
        RegisterMethod(SpecialTriggerType.OnRoundEnd, Before, AnimateShootFinish);
        RegisterMethod(SpecialTriggerType.OnCardPowerChanged, Before, AnimateOnCardPowerChanged);
    }

    /// <summary>
    /// A handler added to Tb here needs its counterpart in OnUnregisterCallbacks; those on Am do
    /// not.
    /// </summary>
    protected override void OnRegisterCallbacks()
    {
        Tb.OnGameOver += OnGameOverFromServer;
        Tb.OnPlayerTurnReceivedByServer += OnPlayerTurnReceivedByServer;
        Am.OnUserActionRequired_SelectCard += Am_OnUserActionRequired_SelectCard;
        Am.OnUserActionRequired_SelectSlot += Am_OnUserActionRequired_SelectSlot;
        Am.OnCardSelected += Am_OnCardSelected;
        Am.OnSlotSelected += Am_OnSlotSelected;
        Am.OnTurnStartEvent += Am_OnTurnStartEvent;
        Am.OnTurnEndEvent += Am_OnTurnEndEvent;
        Am.OnRoundEndEvent += Am_OnRoundEndEvent;
        Am.OnAwaitingFirstUserActionOnTurn += Am_OnAwaitingFirstUserActionOnTurn;
        Am.OnGameOverEvent += Am_OnGameOverEvent;
        Am.OnRoundStartEvent += Am_OnRoundStartEvent;
        Am.OnProcessEvent += Am_OnProcessEvent;
    }

    // The engine is the view's own and goes with it. The proxy may still hear from the backend.
    protected override void OnUnregisterCallbacks()
    {
        Tb.OnGameOver -= OnGameOverFromServer;
        Tb.OnPlayerTurnReceivedByServer -= OnPlayerTurnReceivedByServer;
    }

    protected override void OnGameStarted()
    {
        SetIngameBool(true);
        // The same board slot lies at a different place for each player, so SeenBy turns the place
        // on screen into an index on the board.
        foreach (var (position, visualSlot) in stage.VisualSlots.Index())
            visualSlot.Init(Am, Am.Board.Slots[Rink.SeenBy(position, Am.IsPlayerOne(LocalPlayerId))], LocalPlayerId);

        // Needs the engine's players, as it reads their names and card collections at once.
        Introduce(LocalPlayer);
        Introduce(RemotePlayer);
        ShowWhoseTurn(Am.IsPlayerTurn(LocalPlayerId));
        // With 30 and then 60 seconds, comments fall at 30, 90 and 150 seconds unless a round's
        // end restarts the count.
        CallAfter(FirstIdleCommentSeconds, IdleAnnouncer);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Frames can come before the engine is set up, and the deck and the clock below are both
        // read from it.
        if (!Am.IsInitialized)
            return;

        if (Keyboard.WentUp(Key.K))
            Am.ActivateGoalie(Am.GetGoalieSlot(LocalPlayerId).CurrentCard);
        if (Keyboard.WentUp(Key.N))
            Am.ContinueFlow();
        // Tested only in the frame in which the press begins, so holding the pointer down does not
        // close cards again and again.
        if (Pointer.WentDown && IsBackdrop(HitTest.At(Pointer.Position)))
            CloseCards();
        stage.NextDraws.Follow(LocalPlayer.Deck);
        // Polled, since running out of time has no event here; at zero it may answer the open
        // request for the player.
        RunTimer();
    }

    /// <summary>
    /// Nothing under the pointer counts as backdrop, and so does the discard button with all it
    /// holds, so a tap there closes open cards too.
    /// </summary>
    private bool IsBackdrop(SceneObject? touched) => touched is null || touched.Transform.IsWithin(stage.DiscardCardUI.Transform);

    /// <summary>
    /// Books itself again each time, so it goes on until CancelCall drops the pending call.
    /// </summary>
    private void IdleAnnouncer()
    {
        InGameAudioHandler.Instance?.IdleAnnouncement();
        CallAfter(IdleCommentSeconds, IdleAnnouncer);
    }
}
