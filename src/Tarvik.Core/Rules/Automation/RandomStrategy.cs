/*
 * Answers every request from one seeded generator, so a repeated game needs the same questions in
 * the same order: each draw shifts the ones after it.
 */
namespace Tarvik.Core.Rules.Automation;

/// <summary>Makes legal choices at random, the same ones for the same seed.</summary>
public sealed class RandomStrategy : IPlayStrategy
{
    private const int ShootOneIn = 10;
    private const int UseGoalieOneIn = 4;
    private const int StopDiscardingOneIn = 2;

    private readonly CRandom random = new();

    public RandomStrategy(int seed) => random.InitState(seed);

    public TurnMove ChooseMove(ActionManager am, IReadOnlyList<IInPlayCard> playable, bool canUseGoalie)
    {
        // The goalie is drawn for only when usable. The odds are then 1/4 goalie, 3/4 x 1/10 =
        // 7.5% shot and 67.5% card.
        if (canUseGoalie && OneIn(UseGoalieOneIn))
            return TurnMove.UseGoalie;
        return OneIn(ShootOneIn) ? TurnMove.Shoot : TurnMove.PlayCard;
    }

    /// <summary>
    /// Only discard requests can be answered with null, and only they use up the extra draw.
    /// </summary>
    public IInPlayCard? ChooseCard(ActionManager am, SelectCardEvent request, IReadOnlyList<IInPlayCard> candidates) =>
        request.Reason is SelectCardEvent.SelectReason.DiscardPhase or SelectCardEvent.SelectReason.Discard
        && OneIn(StopDiscardingOneIn)
            ? null
            : Any(candidates);

    public BoardSlot ChooseSlot(ActionManager am, SelectSlotEvent request, IReadOnlyList<BoardSlot> candidates) =>
        Any(candidates);

    private bool OneIn(int chances) => random.Get(0, chances) == 0;

    /// <summary>
    /// The list must not be empty, as an index is always read.
    /// </summary>
    private T Any<T>(IReadOnlyList<T> items) => items[random.Get(0, items.Count)];
}
