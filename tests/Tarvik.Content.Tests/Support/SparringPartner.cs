/*
 * Keeps two fields between calls: played counts placements and picks the next scripted slot, while
 * isTackleArmed turns the slot request after the second placement into the tackle. Neither is
 * reset, so a new match needs a new instance.
 */
namespace Tarvik.Content.Tests.Support;

/// <summary>
/// The tutorials' opponent, by its rules: always its first card, to fixed slots, and one tackle after its second.
/// </summary>
internal sealed class SparringPartner(params int[] scriptedSlots) : IPlayStrategy
{
    private const int TackleWithoutVictim = 1;

    private int played;
    private bool isTackleArmed;

    public TurnMove ChooseMove(ActionManager am, IReadOnlyList<IInPlayCard> playable, bool canUseGoalie) => TurnMove.PlayCard;

    public IInPlayCard ChooseCard(ActionManager am, SelectCardEvent request, IReadOnlyList<IInPlayCard> candidates) =>
        candidates[0];

    public BoardSlot ChooseSlot(ActionManager am, SelectSlotEvent request, IReadOnlyList<BoardSlot> candidates)
    {
        // Returns before played is raised, so the tackle uses up no scripted slot. With fewer than
        // two opposing cards on the board it falls back to the fixed slot.
        if (isTackleArmed)
        {
            isTackleArmed = false;
            var victims = am.GetCardsOnBoard(am.Board.Player2.Id);
            return am.Board.Slots[victims.Count > 1 ? victims[0].LastKnownLocation.SelectLocationIndex : TackleWithoutVictim];
        }

        isTackleArmed = ++played == 2;
        return played <= scriptedSlots.Length ? am.Board.Slots[scriptedSlots[played - 1]] : candidates[0];
    }
}
