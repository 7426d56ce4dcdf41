/*
 * Builds card data through chained calls. Skater makes the card, On appends an action to it, and
 * the calls after On adjust that latest action through Set. Each step changes the card or target
 * it is given and returns the same object, so order matters and an object must not be shared
 * between uses. Aim and Pick make the targets, which Where narrows with conditions.
 */
using static Tarvik.Core.Cards.Effects.ConditionalCardComparerType;
using static Tarvik.Core.Cards.Effects.ConditionalOperatorType;

namespace Tarvik.Simulation.Drills;

/// <summary>Shorthand for raw card data. Unlike the published set, these cards take no care to be kind to the engine.</summary>
public static class Drill
{
    /// <summary>The card's id is its name. Without zones it plays anywhere in the grid.</summary>
    public static CardV2 Skater(string name, int power, params ZoneType[] zones) => new()
    {
        Id = name,
        Name = name,
        BasePower = power,
        ZoneTypes = zones is [] ? [ZoneType.Defensive, ZoneType.Neutral, ZoneType.Offensive] : [.. zones],
    };

    /// <summary>
    /// The goal zone is what sets a goalie apart here, and what IsSkater tests for.
    /// </summary>
    public static CardV2 Goalie(string name, int power = 1) =>
        Skater(name, power, ZoneType.GoalDefensive).With(SpecialAttribute.Tenacious);

    public static CardV2 Manager(string name) => Skater(name, 0, ZoneType.Manager);

    /// <summary>
    /// The attributes belong to the card, so the action that Set hands over is ignored and a card
    /// without actions will do.
    /// </summary>
    public static CardV2 With(this CardV2 card, params SpecialAttribute[] attributes) =>
        card.Set(_ => card.Attributes.AddRange(attributes));

    /// <summary>Adds an action whose id is the card's followed by its index.</summary>
    public static CardV2 On(
        this CardV2 card, SpecialTriggerType trigger, ActionTarget target, SpecialBehaviourType behaviour, object? value = null)
    {
        // Writes into the target passed in, so each call needs one of its own. With a shared
        // target, the later trigger would replace the earlier one.
        target.TriggerEvent = trigger;
        // The count is read before the action is added, so the first action of "medic" is
        // "medic0". A ready ActionValue is kept as it is, and anything else, null included, is
        // wrapped in a new one.
        card.CardActions.Add(new CardActionV2
        {
            Id = $"{card.Id}{card.CardActions.Count}",
            Target = target,
            Behaviour = new ActionBehaviour { Behaviour = behaviour },
            Value = value as ActionValue ?? new ActionValue { Value = value },
        });
        return card;
    }

    /// <summary>Changes the action that was added last, as the words below do.</summary>
    public static CardV2 Set(this CardV2 card, Action<CardActionV2> change)
    {
        // On a card without actions the change goes to a throwaway action and leaves no trace, so
        // words such as Once must follow On.
        change(card.CardActions.LastOrDefault(new CardActionV2()));
        return card;
    }

    public static CardV2 Once(this CardV2 card) => card.Set(action => action.Target.TriggerOnce = YesNo.Yes);

    public static CardV2 ForOthers(this CardV2 card) => card.Set(action => action.Target.TriggerForSelfOnly = YesNo.No);

    public static CardV2 Until(this CardV2 card, SpecialTriggerType revoke) =>
        card.Set(action => action.Behaviour.RevokeEvent = revoke);

    /// <summary>
    /// Stored as the name of the zone, in the extras of the action's behaviour.
    /// </summary>
    public static CardV2 In(this CardV2 card, CardLocation zone) =>
        card.Set(action => action.Behaviour.Extras[ActionBehaviour.LocationKey] = zone.ToString());

    /// <summary>
    /// Makes a new target at each read, which On and Where can then change without touching another
    /// card's.
    /// </summary>
    public static ActionTarget Self => Aim(SpecialAutoTargetType.Self);

    public static ActionTarget Aim(
        SpecialAutoTargetType rule, CardLocation location = CardLocation.Board, int amount = 1) =>
        new() { SelectType = rule, Location = location, Amount = amount };

    public static ActionTarget Pick(CardLocation location = CardLocation.Board, int amount = 1) =>
        new() { SelectMethod = SpecialTargetMethodType.Select, SelectType = default, Location = location, Amount = amount };

    public static ActionTarget Where(this ActionTarget target, params CardActionCondition[] conditions)
    {
        target.Conditions.AddRange(conditions);
        return target;
    }

    public static CardActionCondition IsEnemy => new()
    {
        CompareAttributeSource = ConditionalAttributeType.PlayedBy,
        CompareOperator = NotEqualTo,
        CompareTarget = BuffGiver,
        CompareAttributeTarget = ConditionalAttributeType.PlayedBy,
    };

    /// <summary>
    /// Tests only that the goal zone is missing, so a manager card passes too.
    /// </summary>
    public static CardActionCondition IsSkater => Has(ConditionalAttributeType.ZoneTypes, NotContains, ZoneType.GoalDefensive);

    /// <summary>
    /// The subject is the card whose attribute is read: the receiver of the effect, unless the
    /// caller names another.
    /// </summary>
    public static CardActionCondition Has(
        ConditionalAttributeType attribute, ConditionalOperatorType how, object? value,
        ConditionalCardComparerType subject = BuffReceiver) =>
        new() { CompareSource = subject, CompareAttributeSource = attribute, CompareOperator = how, ConditionValue = value };

    public static ActionValue Counted(ActionValueMethod method, int factor = 1, int maxCount = 0) =>
        new() { ValueMethod = method, Location = CardLocation.Board, Value = factor, MaxCount = maxCount };
}
