using System.Text.Json.Serialization;

namespace Tarvik.Core.Cards.InPlay;

public sealed partial class InPlayCard
{
    private const JsonIgnoreCondition WhenAbsent = JsonIgnoreCondition.WhenWritingNull;

    /// <summary>Whether the JSON form carries buffs, locations and fired actions. Every copy's does.</summary>
    [JsonIgnore] public bool SerializeChanges { get; set; }

    // Null while the card's attributes are its definition's, as most cards' stay all match: the definition never changes.
    private List<SpecialAttribute>? ownAttributes;
    private List<Buff>? buffs;
    private SelectCardEvent? previousLocation;
    private SelectCardEvent? lastKnownLocation;
    private List<string>? processedActions;

    [JsonInclude, JsonPropertyName("buffs"), JsonPropertyOrder(5), JsonIgnore(Condition = WhenAbsent)]
    internal List<Buff>? WrittenBuffs
    {
        get => SerializeChanges ? Buffs : null;
        set => buffs = value;
    }

    [JsonInclude, JsonPropertyName("attributes"), JsonPropertyOrder(6)]
    internal List<SpecialAttribute> WrittenAttributes
    {
        get => ownAttributes ?? Card.Attributes;
        set => ownAttributes = value;
    }

    [JsonInclude, JsonPropertyName("previousLocation"), JsonPropertyOrder(7), JsonIgnore(Condition = WhenAbsent)]
    internal SelectCardEvent? WrittenPreviousLocation
    {
        get => SerializeChanges ? PreviousLocation : null;
        set => previousLocation = value;
    }

    [JsonInclude, JsonPropertyName("lastKnownLocation"), JsonPropertyOrder(8), JsonIgnore(Condition = WhenAbsent)]
    internal SelectCardEvent? WrittenLastKnownLocation
    {
        get => SerializeChanges ? LastKnownLocation : null;
        set => lastKnownLocation = value;
    }

    [JsonInclude, JsonPropertyName("processedActions"), JsonPropertyOrder(9), JsonIgnore(Condition = WhenAbsent)]
    internal List<string>? WrittenProcessedActions
    {
        get => SerializeChanges ? ProcessedActions : null;
        set => processedActions = value;
    }

    /// <inheritdoc cref="IInPlayCard.Copy"/>
    public InPlayCard Copy() => Copy(definition, withChanges: SerializeChanges);

    IInPlayCard IInPlayCard.Copy() => Copy();

    /// <summary>A copy that goes on exactly as this card would, whatever the JSON form leaves out.</summary>
    internal InPlayCard Clone()
    {
        var clone = Copy(definition, withChanges: true);
        clone.SerializeChanges = SerializeChanges;
        clone.WasKnockedOut = WasKnockedOut;
        return clone;
    }

    /// <summary>The card that a turn record exposed, made ready for a board. Null when the catalogue lacks it.</summary>
    internal InPlayCard? CopyInto(CardCatalogue catalogue) =>
        catalogue.GetCard(Id) is { } known ? Copy(known, withChanges: true) : null;

    private InPlayCard Copy(ICard? definedBy, bool withChanges)
    {
        var copy = new InPlayCard(ownAttributes is null ? null : [.. ownAttributes])
        {
            definition = definedBy,
            SerializeChanges = true,
            InPlayId = InPlayId,
            PlayedBy = PlayedBy,
            Id = Id,
            ChangeInPower = ChangeInPower,
        };
        if (!withChanges)
            return copy;

        copy.buffs = buffs?.ConvertAll(buff => buff.Copy());
        copy.previousLocation = previousLocation?.Copy();
        copy.lastKnownLocation = lastKnownLocation?.Copy();
        copy.processedActions = processedActions is null ? null : [.. processedActions];
        return copy;
    }
}
