using System.Text.Json.Serialization;
using Tarvik.Core.Cards.Legacy;

namespace Tarvik.Core.Cards.InPlay;

/// <summary>A card in a match whose definition this device knows.</summary>
public sealed partial class InPlayCard : IInPlayCard
{
    /// <summary>For reading JSON. The card then finds its definition in the game's own catalogue.</summary>
    public InPlayCard() : this(ownAttributes: []) => SerializeChanges = true;

    /// <param name="catalogue">Where the card is defined; the game's own catalogue unless given.</param>
    public InPlayCard(string cardId, string inPlayId, string playedBy, CardCatalogue? catalogue = null)
    {
        Id = cardId;
        InPlayId = inPlayId;
        PlayedBy = playedBy;
        definition = (catalogue ?? CardResources.Catalogue).GetRequiredCard(cardId);
    }

    private InPlayCard(List<SpecialAttribute>? ownAttributes) => this.ownAttributes = ownAttributes;

    public event Action<int, int>? OnPowerChanged;

    public event Action<bool, SelectCardEvent>? OnSelectableChanged;

    [JsonPropertyName("inPlayId"), JsonPropertyOrder(1)]
    public string InPlayId { get; set; } = "";

    [JsonInclude, JsonPropertyName("playedBy"), JsonPropertyOrder(2)]
    public string PlayedBy { get; private set; } = "";

    [JsonInclude, JsonPropertyName("cardId"), JsonPropertyOrder(3)]
    public string Id { get; private set; } = "";

    [JsonInclude, JsonPropertyName("changeInPower"), JsonPropertyOrder(4)]
    public int ChangeInPower { get; private set; }

    /// <summary>The card's own attributes, which start as its definition's.</summary>
    [JsonIgnore] public List<SpecialAttribute> Attributes => ownAttributes ??= [.. Card.Attributes];

    // Made when first asked for: most cards of a deck never get a buff or fire an action, and a copy in a turn record
    // may never be asked where it is.
    [JsonIgnore] public List<Buff> Buffs => buffs ??= [];

    [JsonIgnore] public SelectCardEvent PreviousLocation => previousLocation ??= new();

    [JsonIgnore] public SelectCardEvent LastKnownLocation => lastKnownLocation ??= new();

    [JsonIgnore] public List<string> ProcessedActions => processedActions ??= [];

    [JsonIgnore] public bool IsSelectable { get; private set; }

    [JsonIgnore] public bool WasKnockedOut { get; set; }

    [JsonIgnore] public int CurrentPower => BasePower + ChangeInPower;

    public IEnumerator AddChangeInPower(ActionManager am, int changeInPower, bool canTakeBelowZero)
    {
        var previousPower = CurrentPower;
        if (canTakeBelowZero || changeInPower >= 0)
            ChangeInPower += changeInPower;
        else if (previousPower >= 1 && ChangeInPower > 0)
            ChangeInPower = Math.Max(0, ChangeInPower + changeInPower);

        OnPowerChanged?.Invoke(CurrentPower, previousPower);
        yield return am.OnCardPowerChanged(this);
    }

    public void AddBuff(Buff buff) => Buffs.Add(buff);

    public void RemoveBuff(Buff buff) => buffs?.RemoveAll(held => held.Id == buff.Id);

    public bool HasBuffId(string buffId) => buffs?.Exists(held => held.Id == buffId) ?? false;

    public void AddCardAction(CardAction cardAction)
    {
    }

    public void AddAttribute(SpecialAttribute attribute)
    {
        if (!HasAttribute(attribute))
            Attributes.Add(attribute);
    }

    public void RemoveAttribute(SpecialAttribute attribute) => Attributes.Remove(attribute);

    public bool HasAttribute(SpecialAttribute attribute) => (ownAttributes ?? Card.Attributes).Contains(attribute);

    public void Reset()
    {
        ChangeInPower = 0;
        ownAttributes = null;
        buffs?.Clear();
        processedActions?.Clear();
    }

    public void UpdateLastKnownLocation(CardLocation location, int locationIndex)
    {
        // A card that has been nowhere yet keeps a blank previous location.
        if (lastKnownLocation is { } last)
            PreviousLocation.CopyFrom(last);
        LastKnownLocation.PointAt(PlayedBy, location, locationIndex);
    }

    public void SetAsSelectable(bool selectable, SelectCardEvent request)
    {
        if (IsSelectable == selectable)
            return;

        IsSelectable = selectable;
        OnSelectableChanged?.Invoke(selectable, request);
    }
}
