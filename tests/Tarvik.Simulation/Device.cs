namespace Tarvik.Simulation;

/// <summary>One side of a simulated match: a player who sees only their own deck, and what they were shown.</summary>
internal sealed class Device
{
    public Device(Deal deal, string playerId, Random random, bool hasStrayInputs)
    {
        var board = deal.NewBoard(playerId);
        Player = hasStrayInputs
            ? new StrayPlayer(board, playerId, random)
            : new AutoPlayer(board, playerId, new RandomStrategy(random.Next()), random.Next);

        var engine = Player.Engine;
        engine.OnTurnStartEvent += (_, _) =>
        {
            Announced.Clear();
            WasAsked = false;
        };
        engine.OnProcessEvent += (_, trigger, state, card) => Announced.Add((trigger, (int)state, card?.InPlayId));
        engine.OnUserActionRequired_SelectCard += (_, _, _) => WasAsked = true;
        engine.OnUserActionRequired_SelectSlot += (_, _, _) => WasAsked = true;
    }

    public AutoPlayer Player { get; }

    public Board Board => Player.Board;

    /// <summary>The announcements of the latest turn.</summary>
    public List<(SpecialTriggerType Trigger, int State, string? InPlayId)> Announced { get; } = [];

    /// <summary>Whether the latest turn raised a request.</summary>
    public bool WasAsked { get; private set; }
}
