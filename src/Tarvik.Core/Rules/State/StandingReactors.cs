using System.Numerics;

namespace Tarvik.Core.Rules.State;

/// <summary>
/// The slots whose standing card has an action that also fires on other cards' events. Few cards have one, so most events
/// find none here and need not look over the ice. The slots keep it up to date as cards come and go.
/// </summary>
internal sealed class StandingReactors(List<BoardSlot> slots)
{
    private const int Unknown = -1;

    // A bit for each slot id. A board that has just been read counts them when it is first asked.
    private int held = Unknown;

    public void Update(BoardSlot slot)
    {
        if (held == Unknown)
            return;

        var bit = 1 << slot.Id;
        held = IsReactor(slot) ? held | bit : held & ~bit;
    }

    /// <summary>The standing cards, in slot order, that react to the event; null when there are none, as mostly.</summary>
    /// <param name="playedBy">The owner, or null for both players' cards.</param>
    public List<IInPlayCard>? ActingOn(SpecialTriggerType trigger, string? playedBy)
    {
        if (held == Unknown)
            held = Count();

        List<IInPlayCard>? acting = null;
        for (var rest = held; rest != 0; rest &= rest - 1)
        {
            if (slots[BitOperations.TrailingZeroCount(rest)].CurrentCard is { } card
                && (playedBy is null || card.PlayedBy == playedBy) && CardProcessorV2.CanReactToOtherCardEvents(card, trigger))
                (acting ??= []).Add(card);
        }

        return acting;
    }

    private static bool IsReactor(BoardSlot slot) => slot.CurrentCard is { } card && card.ReactsToOthers();

    private int Count()
    {
        var found = 0;
        foreach (var slot in slots)
        {
            if (IsReactor(slot))
                found |= 1 << slot.Id;
        }

        return found;
    }
}
