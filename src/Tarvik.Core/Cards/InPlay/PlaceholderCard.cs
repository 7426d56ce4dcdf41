/*
 * Stands in for a card whose identity is hidden, so that code working on IInPlayCard needs no
 * special case. What would reveal the card is answered with fixed marker texts, zeros, empty lists
 * or a shared blank definition, and changes to power, buffs and attributes are ignored. The
 * in-play id, the last known location and two flags are held by each instance and carried over by
 * Copy.
 */
using System.Text.Json.Serialization;
using Tarvik.Core.Cards.Legacy;

namespace Tarvik.Core.Cards.InPlay;

/// <summary>An opponent's card that this device may not see yet. Only its in-play id and its place are real.</summary>
public sealed class PlaceholderCard(string inPlayId) : IInPlayCard
{
    /// <summary>
    /// Shared by all placeholders, so a change made through one card's definition would show in the
    /// others.
    /// </summary>
    private static readonly Card Blank = new();

    public event Action<int, int>? OnPowerChanged { add { } remove { } }

    public event Action<bool, SelectCardEvent>? OnSelectableChanged { add { } remove { } }

    /// <summary>
    /// A new list on each read, so adding to it does not change the card.
    /// </summary>
    public List<SpecialAttribute> Attributes => [SpecialAttribute.Placeholder];

    public int BasePower => 0;

    public List<Buff> Buffs => [];

    public ICard Card => Blank;

    public int ChangeInPower => 0;

    public int CurrentPower => 0;

    /// <summary>
    /// The same for each placeholder, so only InPlayId tells two of them apart.
    /// </summary>
    public string Id => "Placeholder-Id";

    public string InPlayId { get; set; } = inPlayId;

    public string Name => "Placeholder-Name";

    public string PlayedBy => "Placeholder-PlayedBy";

    public string TeamId => "Placeholder-TeamId";

    public List<ZoneType> ZoneTypes => [];

    [JsonInclude] public SelectCardEvent LastKnownLocation { get; private set; } = new();

    /// <summary>
    /// Made on first read; moving the card does not fill it, and Copy does not carry it over.
    /// </summary>
    public SelectCardEvent PreviousLocation => field ??= new();

    public string? ImageId => Blank.ImageId;

    public bool IsSelectable { get; set; }

    public Rarity Rarity => Blank.Rarity;

    public List<PlayRequirement> Requirements => Blank.Requirements;

    public string Description => Blank.Description;

    public List<string> ProcessedActions => [];

    public Division Division => Blank.Division;

    public Team Team => Blank.Team;

    public bool WasKnockedOut { get; set; }

    public bool HasAttribute(SpecialAttribute attribute) => attribute == SpecialAttribute.Placeholder;

    public bool HasBuffId(string buffId) => false;

    /// <summary>
    /// Gives an empty list for any action type, where InPlayCard throws when the type does not
    /// match.
    /// </summary>
    public List<TAction> GetCardActions<TAction>() where TAction : ICardAction => [];

    public void UpdateLastKnownLocation(CardLocation location, int locationIndex) =>
        LastKnownLocation.PointAt(PlayedBy, location, locationIndex);

    /// <summary>
    /// The location is copied too, so that moving one card leaves the other where it was.
    /// </summary>
    public IInPlayCard Copy() => new PlaceholderCard(InPlayId)
    {
        LastKnownLocation = LastKnownLocation.Copy(),
        IsSelectable = IsSelectable,
        WasKnockedOut = WasKnockedOut,
    };

    public IEnumerator AddChangeInPower(ActionManager am, int changeInPower, bool canTakeBelowZero)
    {
        // Makes this an iterator that ends at once: the caller can run it like any routine, and
        // the engine is not told of a power change.
        yield break;
    }

    public void AddAttribute(SpecialAttribute attribute) { }

    public void RemoveAttribute(SpecialAttribute attribute) { }

    public void AddBuff(Buff buff) { }

    public void RemoveBuff(Buff buff) { }

    public void AddCardAction(CardAction cardAction) { }

    public void Reset() { }

    public void SetAsSelectable(bool selectable, SelectCardEvent request) { }

    public override string ToString() => $"hidden card ({InPlayId})";
}
