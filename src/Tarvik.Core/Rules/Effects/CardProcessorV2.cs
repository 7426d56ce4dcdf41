using Tarvik.Foundation.Routines;

namespace Tarvik.Core.Rules.Effects;

/// <summary>
/// Runs an event through the card's buffs, the persistent actions, the card's own actions and the reactions on the ice, in
/// that order. Both devices must take every step, and every random draw, in the same order.
/// </summary>
public sealed partial class CardProcessorV2 : ICardProcessor
{
    private const int RequestIdLimit = 9999999;

    private readonly Stack<TargetSet> queuePreviousTargets = [];

    public TargetSet GetPreviousTargetsReference() => queuePreviousTargets.TryPeek(out var targets) ? targets : new TargetSet();

    public List<IInPlayCard> GetPreviousTargets() => GetPreviousTargetsReference().ToList();

    public IEnumerator Process(ActionManager am, SpecialTriggerType triggerEvent, IInPlayCard cardToProcess) =>
        Process(am, triggerEvent, cardToProcess, null);

    public IEnumerator Process(
        ActionManager am, SpecialTriggerType triggerEvent, IInPlayCard cardToProcess, IInPlayCard? cardWhoCausedEvent)
    {
        RequireCard(cardToProcess);
        var isReaction = cardWhoCausedEvent is not null;
        var hasOwnSteps = (!isReaction && cardToProcess.Buffs.Count > 0)
            || (!isReaction && triggerEvent == SpecialTriggerType.OnCardEnter && HasPersistantCardActionsToHandle(am))
            || cardToProcess.ActsOn(triggerEvent);

        // The steps ask all this again as they come to it, since each step can change what the next one finds.
        if (hasOwnSteps)
            return ProcessInSteps(am, triggerEvent, cardToProcess, cardWhoCausedEvent);

        // Most events end here. Nothing of the card's own has run, so the reactions can be looked for at once.
        var reacting = isReaction ? null : FindReactingCards(am, triggerEvent);
        return reacting is null ? Routine.Nothing : React(am, triggerEvent, reacting, cardToProcess);
    }

    private IEnumerator ProcessInSteps(
        ActionManager am, SpecialTriggerType triggerEvent, IInPlayCard cardToProcess, IInPlayCard? cardWhoCausedEvent)
    {
        var isReaction = cardWhoCausedEvent is not null;
        if (!isReaction && cardToProcess.Buffs.Count > 0)
            yield return UpdateBuffsOnCard(am, triggerEvent, cardToProcess);
        if (!isReaction && triggerEvent == SpecialTriggerType.OnCardEnter && HasPersistantCardActionsToHandle(am))
            yield return HandlePersistantCardActions(am, triggerEvent, cardToProcess);

        if (cardToProcess.ActsOn(triggerEvent))
            yield return RunActions(am, triggerEvent, cardToProcess, cardWhoCausedEvent);

        if (!isReaction && FindReactingCards(am, triggerEvent) is { } reacting)
            yield return React(am, triggerEvent, reacting, cardToProcess);
    }

    /// <summary>Each card on the ice that reacts to the event, in slot order, as they stood when it was looked for.</summary>
    private IEnumerator React(ActionManager am, SpecialTriggerType triggerEvent, List<IInPlayCard> reacting, IInPlayCard cause)
    {
        for (var index = 0; index < reacting.Count; index++)
            yield return Process(am, triggerEvent, reacting[index], cause);
    }

    internal static void RequireCard(IInPlayCard? cardToProcess)
    {
        if (cardToProcess is null)
            throw new InvalidOperationException("IInPlayCard 'cardToProcess' can't be null.");
    }

    /// <summary>Whether one of the card's actions fires on other cards' events of this kind too.</summary>
    internal static bool CanReactToOtherCardEvents(IInPlayCard card, SpecialTriggerType triggerEvent) =>
        card.ActsOn(triggerEvent, forOthers: true);

    /// <returns>Null when there are none, as for most events. Nothing reacts to <see cref="SpecialTriggerType.OnAny"/>.</returns>
    private static List<IInPlayCard>? FindReactingCards(ActionManager am, SpecialTriggerType triggerEvent) =>
        triggerEvent == SpecialTriggerType.OnAny ? null : am.GetCardsOnBoardActingOn(triggerEvent, forOthers: true);

    private IEnumerator RunActions(ActionManager am, SpecialTriggerType triggerEvent, IInPlayCard card, IInPlayCard? cause)
    {
        var previousTargets = new TargetSet();
        queuePreviousTargets.Push(previousTargets);
        foreach (var action in card.GetCardActions<CardActionV2>())
        {
            var rule = action.Target;
            var isSpent = rule.TriggerOnce == YesNo.Yes && card.ProcessedActions.Contains(action.Id);
            if (rule.TriggerEvent == triggerEvent && !isSpent)
                yield return Fire(am, action, new Targeting(am, card, rule, previousTargets, cause) { Action = action });
        }

        queuePreviousTargets.Pop();
    }

    private static IEnumerator Fire(ActionManager am, CardActionV2 action, Targeting targeting)
    {
        var card = targeting.Card;
        var targets = new TargetSet();
        switch (action.Target)
        {
            case { SelectMethod: SpecialTargetMethodType.Select }:
                yield return targeting.Pick(targets, _ => am.Random.GetId(RequestIdLimit));
                break;
            case { SelectMethod: SpecialTargetMethodType.Auto }:
                targets.UnionWith(targeting.GetTargets());
                break;
        }

        var taken = targets.ToList();
        targeting.Previous.UnionWith(taken);
        if (taken.Count == 0)
            yield break;

        // Revealed before the action counts as fired, or a replay would start from a card on which it already has.
        if (card.LastKnownLocation.SelectLocation is CardLocation.Hand or CardLocation.Deck)
            am.ExposeCard(card);
        card.ProcessedActions.Add(action.Id);

        for (var index = 0; index < taken.Count; index++)
            yield return GenerateAndAddBuffToCard(am, action.Target.TriggerEvent, action, taken[index], card);
    }
}
