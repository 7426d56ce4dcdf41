/*
 * Runs a card's flat actions for one trigger: Process updates the card's buffs, fires each
 * matching action through Fire, then lets other cards react. TargetOf recasts a flat action as an
 * ActionTarget, and support checks and delivery are borrowed from CardProcessorV2. Every run of
 * Process pushes its own target set, which its later actions can aim at, and pops it at the end.
 */
using Tarvik.Core.Cards.Legacy;

namespace Tarvik.Core.Rules.Legacy;

/// <summary>The first effect processor, for cards that carry flat <see cref="CardAction"/> records.</summary>
public sealed class CardProcessor : ICardProcessor
{
    /// <summary>
    /// A stack, because an effect may start another run before the outer one ends; the top belongs
    /// to the innermost run.
    /// </summary>
    private readonly Stack<TargetSet> queuePreviousTargets = [];

    public TargetSet GetPreviousTargetsReference() =>
        throw new NotSupportedException("The first processor does not let behaviours change its previous targets.");

    public List<IInPlayCard> GetPreviousTargets() => queuePreviousTargets.TryPeek(out var targets) ? targets.ToList() : [];

    public IEnumerator Process(ActionManager am, SpecialTriggerType triggerEvent, IInPlayCard cardToProcess) =>
        Process(am, triggerEvent, cardToProcess, null);

    /// <summary>
    /// A null cardWhoCausedEvent means the event is the card's own. Otherwise the card is only
    /// reacting: its buffs are not updated and no further cards are asked, which keeps reactions
    /// from setting off one another without end.
    /// </summary>
    public IEnumerator Process(
        ActionManager am, SpecialTriggerType triggerEvent, IInPlayCard cardToProcess, IInPlayCard? cardWhoCausedEvent)
    {
        CardProcessorV2.RequireCard(cardToProcess);
        if (cardWhoCausedEvent is null)
            yield return CardProcessorV2.UpdateBuffsOnCard(am, triggerEvent, cardToProcess);

        var previousTargets = new TargetSet();
        queuePreviousTargets.Push(previousTargets);
        foreach (var action in cardToProcess.GetCardActions<CardAction>().Where(action => action.TriggerEvent == triggerEvent))
            yield return Fire(am, action, new(am, cardToProcess, TargetOf(action), previousTargets, cardWhoCausedEvent));

        if (triggerEvent != SpecialTriggerType.OnAny && cardWhoCausedEvent is null)
        {
            yield return CardProcessorV2.UpdateBuffsOnAllCards<CardAction>(
                this, am, cardToProcess, triggerEvent,
                action => action.TargetHandleForOthers == YesNo.Yes && action.TriggerEvent == triggerEvent);
        }

        // Popped after the reactions, so this run's set stays on the stack while other cards
        // respond.
        queuePreviousTargets.Pop();
    }

    private static IEnumerator Fire(ActionManager am, CardAction action, Targeting targeting)
    {
        var (card, rule) = (targeting.Card, targeting.Rule);
        if (!CardProcessorV2.IsSupported(rule.SelectMethod, rule.SelectType))
        {
            throw new InvalidOperationException(
                $"Using method: '{rule.SelectMethod}' with non-supported target type: '{rule.SelectType}'. "
                + "Fix before continueing!");
        }

        var targets = new TargetSet();
        if (rule.SelectMethod == SpecialTargetMethodType.Select)
            yield return targeting.Pick(targets, pick => $"{card.InPlayId}{action.Id}{pick}");
        else if (rule.SelectType == SpecialAutoTargetType.Previous)
            targets.UnionWith(targeting.Previous.ToList());
        else
            targets.UnionWith(targeting.GetTargets());

        // Targets add up across the run: if the first action hits A and the second hits B, a third
        // aiming at Previous gets both.
        targeting.Previous.UnionWith(targets.ToList());
        if (targets.Count > 0)
            card.ProcessedActions.Add(action.Id);

        // A flat action cannot fill a buff, so the buffs stay blank.
        foreach (var target in targets.ToList())
        {
            // Exposed before delivery, so that a copy made here shows the target as it was before
            // this effect.
            am.ExposeCard(target);
            yield return CardProcessorV2.Deliver(am, action.TriggerEvent, new Buff(), target, card);
        }
    }

    private static ActionTarget TargetOf(CardAction action) => new()
    {
        SelectMethod = action.TargetMethod,
        SelectType = action.TargetAutoType,
        Amount = action.TargetAmount,
        Location = action.TargetLocation,
        Conditions = action.TargetConditions,
    };
}
