namespace Tarvik.Content.Tests.Support;

/// <summary>
/// Plays any card to any slot, short of tagging its own skaters out. It discards nothing and shoots only when told to.
/// </summary>
internal sealed class Newcomer(int seed) : IPlayStrategy
{
    private readonly Random random = new(seed);

    public bool IsToldToShoot { get; set; }

    public TurnMove ChooseMove(ActionManager am, IReadOnlyList<IInPlayCard> playable, bool canUseGoalie)
    {
        var move = IsToldToShoot ? TurnMove.Shoot : TurnMove.PlayCard;
        IsToldToShoot = false;
        return move;
    }

    public IInPlayCard? ChooseCard(ActionManager am, SelectCardEvent request, IReadOnlyList<IInPlayCard> candidates) =>
        request.Reason == SelectCardEvent.SelectReason.DiscardPhase ? null : candidates[random.Next(candidates.Count)];

    public BoardSlot ChooseSlot(ActionManager am, SelectSlotEvent request, IReadOnlyList<BoardSlot> candidates) =>
        candidates.MinBy(slot => (slot.HasCard && am.IsAlly(slot.CurrentCard), random.Next()))!;
}
