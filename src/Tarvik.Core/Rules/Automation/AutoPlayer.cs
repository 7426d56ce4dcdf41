using Tarvik.Foundation.Routines;

namespace Tarvik.Core.Rules.Automation;

/// <summary>Drives an engine unwatched: releases every announcement at once and has a strategy answer the requests.</summary>
public class AutoPlayer
{
    /// <summary>Frames, announcements and requests: far more than any turn takes, unless its effects feed themselves.</summary>
    private const int MaxStepsPerTurn = 10_000;

    private readonly IPlayStrategy strategy;
    private readonly Routine turn = new();
    private int steps;

    public AutoPlayer(ActionManager engine, IPlayStrategy strategy)
    {
        Engine = engine;
        this.strategy = strategy;
        engine.OnProcessEvent += (_, _, _, _) =>
        {
            CountStep();
            Release();
        };
        engine.OnUserActionRequired_SelectCard += (_, request, candidates) =>
        {
            CountStep();
            Answer(request, candidates);
        };
        engine.OnUserActionRequired_SelectSlot += (_, request, candidates) =>
        {
            CountStep();
            Answer(request, candidates);
        };
    }

    /// <summary>Plays on the board through a silent engine of its own.</summary>
    /// <param name="seeds">Gives each live turn its seed; the clock does unless it is given.</param>
    public AutoPlayer(Board board, string playerId, IPlayStrategy strategy, Func<int>? seeds = null)
        : this(new ActionManager { IsSilent = true, SeedSource = seeds }, strategy) => Engine.Init(board, playerId);

    public ActionManager Engine { get; }

    public Board Board => Engine.Board;

    /// <summary>Plays the board's current turn, whoever's it is, and passes the turn on.</summary>
    /// <returns>The turn's record, ready to send.</returns>
    public UserTurnData PlayTurn()
    {
        var record = Engine.CurrentTurnData;
        RunTurn(Engine.HandleTurn());
        record.OnPrepareForServer();
        return record;
    }

    /// <summary>Replays a turn that was played elsewhere and passes the turn on. The record becomes this board's.</summary>
    public void Replay(UserTurnData record)
    {
        Board.SetCurrentTurnData(record.SetIsFromServer(true));
        RunTurn(Engine.HandleTurn());
    }

    /// <summary>Plays on from the move of a turn that another engine has started.</summary>
    internal void FinishTurn() => RunTurn(Engine.FinishTurn(Engine.CurrentTurnData));

    protected virtual void Release() => Engine.ContinueFlow();

    protected virtual void Answer(SelectCardEvent request, List<IInPlayCard> candidates)
    {
        if (request.Id == RequestIds.PlayCard && MovesWithoutCard(request.MadeBy!, candidates))
            return;

        if (strategy.ChooseCard(Engine, request, candidates) is { } card)
            Engine.SelectCard(request, card);
        else
            request.DidCancel = true;
        Engine.ContinueFlow();
    }

    protected virtual void Answer(SelectSlotEvent request, List<BoardSlot> candidates)
    {
        // Backing out would only bring the same card up again.
        if (candidates.Count == 0)
        {
            Engine.Shoot(Board.CurrentPlayerTurnId!, ShootStatus.ShootByButtonClick);
            return;
        }

        Engine.SelectSlot(request, strategy.ChooseSlot(Engine, request, candidates));
        Engine.ContinueFlow();
    }

    private bool MovesWithoutCard(string playerId, List<IInPlayCard> playable)
    {
        var goalie = Engine.GetGoalieSlot(playerId).CurrentCard;
        var canUseGoalie = Engine.CanActivateGoalie(goalie);
        switch (strategy.ChooseMove(Engine, playable, canUseGoalie))
        {
            case TurnMove.UseGoalie when canUseGoalie:
                Engine.ActivateGoalie(goalie);
                return true;
            case TurnMove.Shoot:
                Engine.Shoot(playerId, ShootStatus.ShootByButtonClick);
                return true;
            default:
                return false;
        }
    }

    private void RunTurn(IEnumerator body)
    {
        steps = 0;
        turn.Restart(body);
        while (turn.Step())
            CountStep();
        Board.PassTurn();
    }

    private void CountStep()
    {
        if (++steps > MaxStepsPerTurn)
            throw new TurnStalledException($"The turn of {Board.CurrentPlayerTurnId} does not end.");
    }
}
