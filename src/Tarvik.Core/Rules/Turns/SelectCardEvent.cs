namespace Tarvik.Core.Rules.Turns;

/// <summary>A request for a card, and also a card's location record: both name a card by owner, zone and index.</summary>
public sealed class SelectCardEvent : MayRequireUserInteractionEvent
{
    public enum SelectReason
    {
        /// <summary>Only cards that could be played are offered.</summary>
        Play = 0,
        Buff = 1,
        DiscardPhase = 2,
        Move = 3,
        Discard = 4,
    }

    public CardLocation SelectLocation { get; set; }

    /// <summary>The index in the zone; on the board, the slot id.</summary>
    public int SelectLocationIndex { get; set; }

    public SelectReason Reason { get; set; }

    public List<CardActionCondition>? SelectConditions { get; set; }

    public bool HasConditions => SelectConditions is not null;

    public SelectCardEvent Copy()
    {
        var copy = new SelectCardEvent();
        copy.CopyFrom(this);
        return copy;
    }

    internal void CopyFrom(SelectCardEvent other)
    {
        Id = other.Id;
        IsHandled = other.IsHandled;
        DidCancel = other.DidCancel;
        Reason = other.Reason;
        SelectConditions = other.SelectConditions is { } conditions ? [.. conditions] : null;
        PointAt(other.MadeBy, other.SelectLocation, other.SelectLocationIndex);
    }

    internal void PointAt(string? owner, CardLocation location, int index)
    {
        MadeBy = owner;
        SelectLocation = location;
        SelectLocationIndex = index;
    }
}
