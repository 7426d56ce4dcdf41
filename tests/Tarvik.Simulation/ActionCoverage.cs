using System.Collections.Concurrent;

namespace Tarvik.Simulation;

/// <summary>Notes which card actions reach a target. Hand <see cref="Watch"/> to <see cref="Lockstep.OnEngine"/>.</summary>
public sealed class ActionCoverage
{
    private readonly ConcurrentDictionary<string, bool> fired = [];

    public void Watch(ActionManager engine) => engine.OnBuffAdded += (_, buff) => fired.TryAdd(buff.CardAction.Id, true);

    /// <summary>The ids of these cards' actions that have never fired.</summary>
    public List<string> Unfired(IEnumerable<ICard> cards) =>
        [.. cards.OfType<CardV2>().SelectMany(card => card.CardActions, (_, action) => action.Id).Except(fired.Keys)];
}
