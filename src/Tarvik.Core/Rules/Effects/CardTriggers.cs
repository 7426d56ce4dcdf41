namespace Tarvik.Core.Rules.Effects;

internal static class CardTriggers
{
    /// <summary>Whether one of the card's actions has this trigger.</summary>
    /// <param name="forOthers">Count only actions that also fire on other cards' events.</param>
    public static bool ActsOn(this IInPlayCard card, SpecialTriggerType trigger, bool forOthers = false) =>
        card is InPlayCard { Card: CardV2 definition } && definition.Triggers.Has(trigger, forOthers);

    /// <summary>Whether one of the card's actions also fires on other cards' events.</summary>
    public static bool ReactsToOthers(this IInPlayCard card) =>
        card is InPlayCard { Card: CardV2 definition } && definition.Triggers.ReactsToOthers;
}
