using System.Runtime.CompilerServices;
using Tarvik.Foundation.Helpers;
using Tarvik.Foundation.Logging;

namespace Tarvik.Core.Rules.Engine;

/// <summary>
/// The rules engine of one side of a match. It plays one turn at a time, live or from the opponent's record, as a routine
/// that announces every step and then waits at a gate until its listener calls <see cref="ContinueFlow"/>.
/// </summary>
public sealed partial class ActionManager : BaseActionManager
{
    private Board? board;
    private CardProcessorV2 cardProcessor = new();

    /// <summary>A game event, before and after its card effects. Answer each with one <see cref="ContinueFlow"/>.</summary>
    public event Action<ActionManager, SpecialTriggerType, CardProcessorState, IInPlayCard?>? OnProcessEvent;

    public event Action<ActionManager, UserTurnData>? OnTurnStartEvent;

    /// <summary>The flag is true for a turn that was played here. A listener may start the next turn at once.</summary>
    public event Action<ActionManager, UserTurnData, bool>? OnTurnEndEvent;

    /// <summary>Carries the winner's id and the loser's, both null for a draw.</summary>
    public event Action<ActionManager, string?, string?>? OnGameOverEvent;

    /// <summary>A player has finished opening a round, counted from 0.</summary>
    public event Action<ActionManager, string, int>? OnRoundStartEvent;

    public event Action<ActionManager>? OnRoundEndEvent;

    /// <summary>False when the wait for the player's move begins, true when it is over.</summary>
    public event Action<ActionManager, bool>? OnAwaitingFirstUserActionOnTurn;

    /// <summary>Answer with <see cref="SelectCard(SelectCardEvent, IInPlayCard)"/> and <see cref="ContinueFlow"/>.</summary>
    public event Action<ActionManager, SelectCardEvent, List<IInPlayCard>>? OnUserActionRequired_SelectCard;

    /// <summary>Answer with <see cref="SelectSlot(SelectSlotEvent, BoardSlot)"/> and <see cref="ContinueFlow"/>.</summary>
    public event Action<ActionManager, SelectSlotEvent, List<BoardSlot>>? OnUserActionRequired_SelectSlot;

    public event Action<ActionManager, SelectCardEvent, IInPlayCard>? OnCardSelected;

    public event Action<ActionManager, SelectSlotEvent, BoardSlot>? OnSlotSelected;

    /// <summary>An action has reached one of its targets. Nothing waits for the listener.</summary>
    public event Action<ActionManager, Buff>? OnBuffAdded;

    /// <summary>Never raised: ask <see cref="AMUtil.IsGoaliePowerAvailable"/>.</summary>
    public event Action<ActionManager, bool>? OnGoaliePowerAvailabilityChanged { add { } remove { } }

    public Board Board => board ?? throw new InvalidOperationException("The engine has no board yet.");

    public UserTurnData CurrentTurnData =>
        Board.CurrentTurnData ?? throw new InvalidOperationException("Nobody has been given the turn yet.");

    public bool IsInitialized => board is not null;

    public string LocalPlayerId { get; private set; } = "";

    /// <summary>Keeps this engine out of the game's log.</summary>
    public bool IsSilent { get; init; }

    public TimeProvider Clock { get; init; } = WallClock.Provider;

    /// <summary>Gives each live turn its seed; without it, the clock's running millisecond count does.</summary>
    public Func<int>? SeedSource { get; set; }

    internal CRandom Random { get; } = new();

    internal DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    internal bool IsLogging => !IsSilent && CLog.EnableLogs;

    public void Init(Board board, string localPlayerId)
    {
        this.board = board;
        cardProcessor = new CardProcessorV2();
        LocalPlayerId = localPlayerId;
    }

    public void AddPreviousTarget(IInPlayCard card) => cardProcessor.GetPreviousTargetsReference().Add(card);

    public void RemovePreviousTarget(IInPlayCard card) => cardProcessor.GetPreviousTargetsReference().Remove(card);

    public List<IInPlayCard> GetPreviousTargets() => cardProcessor.GetPreviousTargets();

    internal void NotifyBuffAdded(Buff buff) => OnBuffAdded?.Invoke(this, buff);

    internal void Log(string text)
    {
        if (IsLogging)
            CLog.Log(text);
    }

    internal void Log([InterpolatedStringHandlerArgument("")] ref EngineLogLine line)
    {
        if (IsLogging)
            CLog.Log(line.ToStringAndClear());
    }
}
