/*
 * Works out a skater's marks from its abilities, so that designers need not list them by hand.
 * CardDraft.Publish calls EarnedBy and merges the result with the attributes written on the card;
 * goalies and managers skip this step.
 */
using static Tarvik.Core.Cards.Effects.SpecialBehaviourType;
using static Tarvik.Core.Cards.Effects.SpecialTriggerType;

namespace Tarvik.Content.Language;

/// <summary>The icons and badges that follow from what a skater does, so that each has one meaning throughout the set.</summary>
internal static class Marks
{
    /// <summary>
    /// One ability may earn several marks, and the order here is the order in which EarnedBy
    /// returns them.
    /// </summary>
    private static readonly (SpecialAttribute Mark, Func<Ability, bool> IsEarnedBy)[] Meanings =
    [
        (SpecialAttribute.Deathwish, ability => ability.Trigger is { Event: OnCardKnockedOut, Cause: null }),
        (SpecialAttribute.Tagger, ability => ability.Trigger.Event is OnCardTagIn or OnCardTagOut or OnCardTrySlot),
        (SpecialAttribute.Tackler, ability => ability.Effect.Behaviour == MoveCard && ability.AimsAtSelf),
        (SpecialAttribute.Sniper, ability => ability.Trigger is { Event: OnCardEnter, Cause: null } && Harms(ability)),
        (SpecialAttribute.Goon, ability => ability.Trigger.Event is OnCardAttack or OnCardDefend or OnCardSurvivedClash),
        (SpecialAttribute.Support, Supports),
        (SpecialAttribute.Playmaker, ability =>
            ability.Effect.Behaviour is DrawCard or PlayCard or PlayCardImmediately or PlayCardTarget or CreateCard),
    ];

    public static IEnumerable<SpecialAttribute> EarnedBy(Ability[] abilities) =>
        Meanings.Where(meaning => abilities.Any(meaning.IsEarnedBy)).Select(meaning => meaning.Mark);

    /// <summary>
    /// An aim without a Who counts as harmful too, since its side is null and not Ally. Power(-2)
    /// has sign -1 and qualifies; a knock-out needs no sign.
    /// </summary>
    private static bool Harms(Ability ability) =>
        ability.Aim.Among?.Side != Side.Ally
        && ability.Effect is { Behaviour: KnockOutCard } or { Behaviour: ChangePower, Amount.Sign: < 0 }
        && !ability.AimsAtSelf;

    /// <summary>
    /// The sign must be above zero because Reveal is also a power change, of 0, and must not earn
    /// the mark.
    /// </summary>
    private static bool Supports(Ability ability) =>
        ability is { AimsAtSelf: false, Aim.Location: CardLocation.Board, Effect: { Behaviour: ChangePower, Amount.Sign: > 0 } };
}
