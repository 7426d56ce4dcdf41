using System.Text.Json.Serialization;

namespace Tarvik.Core.Rules.Turns;

/// <summary>A request for a board slot.</summary>
public sealed class SelectSlotEvent : MayRequireUserInteractionEvent
{
    public enum SlotSelection
    {
        /// <summary>The slots the card may be played to.</summary>
        ZoneType = 0,

        /// <summary>The slots around the card.</summary>
        Nearby = 1,

        /// <summary>Exactly <see cref="SelectableSlots"/>.</summary>
        Custom = 2,
    }

    public List<int> SelectableSlots { get; set; } = [];

    public List<int> ExceptSlots { get; set; } = [];

    public int SelectedSlotId { get; set; }

    /// <summary>The card to be placed, moved or discarded.</summary>
    [JsonIgnore] public IInPlayCard? Card { get; set; }

    public SlotSelection SelectionType { get; set; }

    public bool HasConditions => SelectableSlots.Count > 0;
}
