/*
 * Turns a trigger, an aim and an effect into the single action that a card carries. ToData writes
 * all conditions into one list: the trigger's provisos, then any check on the card that caused the
 * event, then the tests on the target. Marks reads the same three parts to decide which icons a
 * skater earns.
 */
namespace Tarvik.Content.Language;

/// <summary>One clause of a card's text, which becomes one card action.</summary>
internal sealed record Ability(Trigger Trigger, Aim Aim, Effect Effect)
{
    public bool AimsAtSelf => Aim.Rule == SpecialAutoTargetType.Self;

    public CardActionV2 ToData(string id) => new()
    {
        Id = id,
        Target = new ActionTarget
        {
            TriggerEvent = Trigger.Event,
            TriggerForSelfOnly = Trigger.Cause is null ? YesNo.Yes : YesNo.No,
            TriggerOnce = Trigger.IsOnce ? YesNo.Yes : YesNo.No,
            SelectMethod = Aim.IsChosen ? SpecialTargetMethodType.Select : SpecialTargetMethodType.Auto,
            SelectType = Aim.Rule,
            Amount = Aim.Amount,
            Location = Aim.Location,
            Conditions = [.. Trigger.Provisos, .. CauseConditions(), .. Aim.Among?.AsTargets() ?? []],
        },
        Behaviour = Effect.ToData(onIceOnly: Aim.Location == CardLocation.Board),
        Value = Effect.Amount.ToData(),
    };

    /// <summary>Only two target rules see the card that caused an event; the others must follow a clause aimed at Self.</summary>
    private List<CardActionCondition> CauseConditions() => (Trigger.Cause, Aim.Rule) switch
    {
        (null, _) => [],
        ({ } cause, SpecialAutoTargetType.Self) => cause.AsCause(),
        ({ } cause, SpecialAutoTargetType.Invoker) => cause.AsTargets(),
        _ => [SelfWasTargeted()],
    };

    /// <summary>
    /// Asks whether the acting card's id is among the player's previous targets. It stands in for
    /// the cause test, which the clause before has already made by targeting Self only when the
    /// cause matched.
    /// </summary>
    private static CardActionCondition SelfWasTargeted() => Compare.Sides(
        (ConditionalCardComparerType.Player, ConditionalAttributeType.PreviousTargets),
        ConditionalOperatorType.Contains,
        (ConditionalCardComparerType.BuffGiver, ConditionalAttributeType.CardId));
}
