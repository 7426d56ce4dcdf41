/*
 * Runs an engine for one seat of a match and lets the keyboard make its choices. Init subscribes
 * to the engine and the transport: a found game brings the board, a ready turn starts HandleTurn,
 * and a finished one goes back through HandOver. The selection callbacks leave a choice open,
 * which the frames of the player's own turn then try to answer.
 */
using Tarvik.Core.Cards;
using Tarvik.Core.Rules.Engine;
using Tarvik.Core.Rules.Queries;
using Tarvik.Core.Rules.State;
using Tarvik.Core.Rules.Turns;
using Tarvik.Game.MatchView.Local;
using Tarvik.Game.MatchView.Views;
using Tarvik.Game.Online.Transport;

namespace Tarvik.Game.Dev.Opponent;

/// <summary>The second seat of a local match, played from the keyboard with the log as its only display.</summary>
public sealed partial class TestBoardNew : GameViewAI
{
    private TurnBasedProviderProxy? tb;
    private string localPlayerId = "";

    public ActionManager ActionManager { get; } = new();

    /// <summary>Left from when a draw was a choice.</summary>
    public int? DrawCardOrCancel { get; set; }

    public bool IsInitialized => ActionManager.IsInitialized;

    public InGamePlayer? LocalPlayer => ActionManager.GetPlayer(localPlayerId);

    public InGamePlayer OpponentPlayer => ActionManager.GetOtherPlayer(localPlayerId);

    public override void Init(string playerId, TurnBasedProviderProxy turnBaseProxy, Action? onInitComplete = null)
    {
        (tb, localPlayerId) = (turnBaseProxy, playerId);
        ActionManager.OnUserActionRequired_SelectCard += OnUserActionRequired_SelectCard;
        ActionManager.OnUserActionRequired_SelectSlot += OnUserActionRequired_SelectSlot;
        // Nothing is animated here, so each event is released at once; without this the engine
        // would wait on the first one.
        ActionManager.OnProcessEvent += (am, _, _, _) => am.ContinueFlow();
        ActionManager.OnTurnEndEvent += (am, turn, wasPlayedHere) =>
        {
            ToolLog.Clear();
            turnBaseProxy.HandOver(am.Board, turn, wasPlayedHere);
        };
        tb.OnTurnReady += OnTurnReady;
        tb.OnGameFound += board => ActionManager.Init(board, localPlayerId);
        onInitComplete?.Invoke();
    }

    public void FindGame(List<ICard> chosenCard) => tb?.FindGame(chosenCard);

    /// <summary>The engine no longer asks before it draws.</summary>
    public void OnUserActionRequired_DrawCard(ActionManager am, DrawCardEvent ev)
    {
    }

    protected override void OnFrame()
    {
        // The initialisation test comes first, because Board is of use only after a game has been
        // found.
        if (!IsInitialized || !ActionManager.Board.IsPlayerTurn(localPlayerId))
            return;

        // AnswerChoice works from the index and the shot flag that ReadKeys has just set, so the
        // keys must be read first.
        ReadKeys();
        AnswerChoice();
    }

    private void OnTurnReady(string playerId)
    {
        // Ready turns are told apart by player id, and one for the other seat starts nothing here.
        if (playerId == localPlayerId)
            StartRoutine(ActionManager.HandleTurn());
    }
}
