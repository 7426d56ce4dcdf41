namespace Tarvik.Core.Cards.Effects;

/// <summary>The events on which a card's actions fire, so that the engine need not read every action at every event.</summary>
internal sealed class ActionTriggers
{
    private readonly SpecialTriggerType[] own;
    private readonly SpecialTriggerType[] othersToo;

    public ActionTriggers(List<CardActionV2> actions)
    {
        own = [.. actions.Select(action => action.Target.TriggerEvent).Distinct()];
        othersToo =
        [
            .. actions.Where(action => action.Target.TriggerForSelfOnly == YesNo.No)
                .Select(action => action.Target.TriggerEvent).Distinct(),
        ];
    }

    public bool ReactsToOthers => othersToo.Length > 0;

    /// <param name="forOthers">Count only actions that also fire on other cards' events.</param>
    public bool Has(SpecialTriggerType trigger, bool forOthers)
    {
        foreach (var held in forOthers ? othersToo : own)
        {
            if (held == trigger)
                return true;
        }

        return false;
    }
}
