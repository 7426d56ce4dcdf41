namespace Tarvik.Content.Language;

/// <summary>The vocabulary that cards are written in; a team's file imports it whole.</summary>
internal static partial class Words
{
    public const Rarity Copper = Rarity.Copper;
    public const Rarity Silver = Rarity.Silver;
    public const Rarity Gold = Rarity.Gold;

    public const ZoneType Defensive = ZoneType.Defensive;
    public const ZoneType Neutral = ZoneType.Neutral;
    public const ZoneType Offensive = ZoneType.Offensive;

    public static CardDraft Skater(string name, int power, Rarity rarity, params ZoneType[] zones) =>
        new(name, power, rarity, zones);

    /// <summary>A goalie enters in the first period only, so it must stay.</summary>
    public static CardDraft Goalie(string name, int power) =>
        new CardDraft(name, power, Copper, [ZoneType.GoalDefensive]).Is(SpecialAttribute.Tenacious);

    public static CardDraft Manager(string name, Rarity rarity) => new(name, 0, rarity, [ZoneType.Manager]);

    /// <summary>A skater that another card brings on, and that vanishes when it leaves play.</summary>
    public static CardDraft Extra(string name, int power, params ZoneType[] zones) =>
        Skater(name, power, Copper, zones).Is(SpecialAttribute.Creatable, SpecialAttribute.Temporary);

    public static CardDraft Plain(this CardDraft card, string flavour) => card.Says($"No ability. {flavour}");

    /// <summary>Makes the skater a Tackler. Once only, or every move would place it and start the next.</summary>
    public static CardDraft Tackles(this CardDraft skater) =>
        skater.When(new Trigger(SpecialTriggerType.OnCardPlaced) { IsOnce = true }.If(ItsYourTurn), Self, Move);

    public static CardDraft Duo(this CardDraft skater, Aim aim, Effect effect) =>
        skater.Is(SpecialAttribute.Duo).When(OnEnter.If(YouHave(SpecialAttribute.Duo)), aim, effect);
}
