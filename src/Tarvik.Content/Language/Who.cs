using static Tarvik.Core.Cards.Effects.ConditionalAttributeType;
using static Tarvik.Core.Cards.Effects.ConditionalCardComparerType;
using static Tarvik.Core.Cards.Effects.ConditionalOperatorType;
using Trait = Tarvik.Core.Cards.Effects.ConditionalAttributeType;

namespace Tarvik.Content.Language;

internal enum Side
{
    Either,
    Ally,
    Enemy,
}

/// <summary>The cards that a sentence speaks of: <c>Enemies.WithPowerUpTo(3)</c>.</summary>
internal sealed record Who(Side Side)
{
    private Test[] Tests { get; init; } = [];

    public Who With(SpecialAttribute attribute) => Where(new(Attributes, Contains, attribute));

    public Who Without(SpecialAttribute attribute) => Where(new(Attributes, NotContains, attribute));

    public Who Of(Rarity rarity) => Where(new(Trait.Rarity, EqualTo, rarity));

    /// <param name="zone">As the card's own side names it.</param>
    public Who In(ZoneType zone) => Where(new(Trait.ZoneType, EqualTo, zone));

    public Who In(ZonePosition lane) => Where(new(Trait.ZonePosition, EqualTo, lane));

    public Who WithPowerUpTo(int power) => Where(new(CurrentPower, LessThan, power + 1));

    public Who WithPowerFrom(int power) => Where(new(CurrentPower, GreaterThan, power - 1));

    public Who PlayingIn(ZoneType zone) => Where(new(ZoneTypes, Contains, zone));

    public Who NotPlayingIn(ZoneType zone) => Where(new(ZoneTypes, NotContains, zone));

    public Who InThisSlot() => Where(new(SlotId, EqualTo, null));

    public Who Hurt() => this with { IsHurt = true };

    public Who TargetedBefore() => this with { WasTargeted = true };

    private bool IsHurt { get; init; }

    private bool WasTargeted { get; init; }

    /// <summary>As conditions on an action's target, seen from the acting card, which is never its own ally.</summary>
    public List<CardActionCondition> AsTargets() => SeenFrom(BuffGiver, BuffReceiver);

    /// <summary>As conditions on the card that caused an event, for a card that reacts by targeting itself.</summary>
    public List<CardActionCondition> AsCause() => SeenFrom(BuffReceiver, BuffGiver);

    /// <summary>As conditions on counted cards. These see no acting card, so "ally" means the side whose turn it is.</summary>
    public List<CardActionCondition> AsCounted() => Side == Side.Either
        ? [.. Conditions(BuffReceiver, BuffReceiver)]
        : [Compare.Value(BuffReceiver, IsAlly, EqualTo, Side == Side.Ally), .. Conditions(BuffReceiver, BuffReceiver)];

    private List<CardActionCondition> SeenFrom(ConditionalCardComparerType actor, ConditionalCardComparerType other) =>
        [.. SideConditions(actor, other), .. Conditions(actor, other)];

    private IEnumerable<CardActionCondition> SideConditions(ConditionalCardComparerType actor, ConditionalCardComparerType other)
    {
        if (Side != Side.Either)
            yield return Compare.Sides((other, PlayedBy), Side == Side.Ally ? EqualTo : NotEqualTo, (actor, PlayedBy));
        if (Side != Side.Enemy && Tests.Length > 0)
            yield return Compare.Sides((other, CardId), NotEqualTo, (actor, CardId));
    }

    private IEnumerable<CardActionCondition> Conditions(ConditionalCardComparerType actor, ConditionalCardComparerType other)
    {
        foreach (var (trait, how, constant) in Tests)
        {
            yield return constant is null
                ? Compare.Sides((other, trait), how, (actor, trait))
                : Compare.Value(other, trait, how, constant);
        }

        if (IsHurt)
            yield return Compare.Sides((other, CurrentPower), LessThan, (other, BasePower));
        if (WasTargeted)
            yield return Compare.Sides((Player, PreviousTargets), Contains, (other, CardId));
    }

    private Who Where(Test test) => this with { Tests = [.. Tests, test] };

    /// <param name="Constant">Null to compare with the same trait of the acting card.</param>
    private sealed record Test(Trait Trait, ConditionalOperatorType How, object? Constant);
}
