using static Tarvik.Core.Cards.Effects.SpecialAutoTargetType;

namespace Tarvik.Core.Rules.Effects;

// Offered to tools; a match uses none of it.
public sealed partial class CardProcessorV2
{
    /// <summary>Whether a card editor should offer this target rule for this method.</summary>
    public static bool IsSupported(SpecialTargetMethodType method, SpecialAutoTargetType targetType) => method switch
    {
        SpecialTargetMethodType.Select => SupportedBySelect().Contains(targetType),
        SpecialTargetMethodType.Auto => SupportedByAuto().Contains(targetType),
        _ => false,
    };

    public static List<SpecialAutoTargetType> SupportedBySelect() => [None, InZone];

    public static List<SpecialAutoTargetType> SupportedByAuto() =>
        [None, All, InFront, InPlace, InZone, Previous, SpecialAutoTargetType.Random, Self, First, Invoker];

    /// <summary>The older way to react: once for each matching action of each card on the ice, then once to any event.</summary>
    public IEnumerator UpdateBuffsOnAllCards(ActionManager am, IInPlayCard cardToProcess, SpecialTriggerType triggerEvent) =>
        UpdateBuffsOnAllCards<CardActionV2>(
            this, am, cardToProcess, triggerEvent,
            action => action.Target.TriggerForSelfOnly == YesNo.No && action.Target.TriggerEvent == triggerEvent);

    internal static IEnumerator UpdateBuffsOnAllCards<TAction>(
        ICardProcessor processor, ActionManager am, IInPlayCard cardToProcess, SpecialTriggerType triggerEvent,
        Func<TAction, bool> reacts) where TAction : ICardAction
    {
        foreach (var card in am.GetCardsOnBoard())
        {
            foreach (var _ in card.GetCardActions<TAction>().Where(reacts))
                yield return processor.Process(am, triggerEvent, card, cardToProcess);
            yield return processor.Process(am, SpecialTriggerType.OnAny, card);
        }
    }
}
