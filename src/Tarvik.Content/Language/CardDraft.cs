using System.Security.Cryptography;
using System.Text;

namespace Tarvik.Content.Language;

/// <summary>A card as its designer writes it. <see cref="Publish"/> turns it into the definition that the game plays.</summary>
internal sealed record CardDraft(string Name, int Power, Rarity Rarity, ZoneType[] Zones)
{
    /// <summary>Derived from the name unless pinned. Collections store it, so pin it before renaming a card.</summary>
    public string Id { get; private init; } = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Name)), 0, 12);

    /// <summary>Whether the team's starter pack holds the card.</summary>
    public bool IsStarter { get; private init; }

    private string Text { get; init; } = "";

    private SpecialAttribute[] Attributes { get; init; } = [];

    private PlayRequirement[] Requirements { get; init; } = [];

    private Ability[] Abilities { get; init; } = [];

    private bool IsSkater => Zones is not ([ZoneType.GoalDefensive] or [ZoneType.Manager]);

    public CardDraft WithId(string id) => this with { Id = id };

    public CardDraft Starter() => this with { IsStarter = true };

    public CardDraft Says(string text) => this with { Text = text };

    public CardDraft Is(params SpecialAttribute[] attributes) => this with { Attributes = [.. Attributes, .. attributes] };

    /// <summary>
    /// Playable only beside an ally with the attribute. The card should have it too: the engine also keeps a card on the ice
    /// from being chosen as a target while its requirement fails.
    /// </summary>
    public CardDraft NeedsAllyWith(SpecialAttribute attribute) => this with
    {
        Requirements =
        [
            new()
            {
                Require = ConditionalAttributeType.Attributes,
                Operator = ConditionalOperatorType.Contains,
                Value = Compare.Constant(attribute),
            },
        ],
    };

    public CardDraft When(Trigger trigger, Aim aim, Effect effect) =>
        this with { Abilities = [.. Abilities, new(trigger, aim, effect)] };

    /// <summary>A further clause on the trigger of the one before.</summary>
    public CardDraft Then(Aim aim, Effect effect) => When(Abilities[^1].Trigger, aim, effect);

    public CardV2 Publish(Team team)
    {
        var slug = string.Join('-', Name.ToLowerInvariant().Split([' ', '.', '\''], StringSplitOptions.RemoveEmptyEntries));
        return new CardV2
        {
            Id = Id,
            Name = Name,
            ImageId = slug,
            Team = team,
            TeamId = team.ToString().ToLowerInvariant(),
            Division = (Division)((int)team / 100 * 100),
            Rarity = Rarity,
            BasePower = Power,
            ZoneTypes = [.. Zones],
            Description = Text,
            Attributes = IsSkater ? [.. Attributes.Union(Marks.EarnedBy(Abilities))] : [.. Attributes],
            Requirements = [.. Requirements],
            CardActions = [.. Abilities.Select((ability, index) => ability.ToData($"{slug}-{index + 1}"))],
        };
    }
}
