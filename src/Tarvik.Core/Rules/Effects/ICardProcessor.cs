namespace Tarvik.Core.Rules.Effects;

/// <summary>Runs the card effects of one game event at a time.</summary>
public interface ICardProcessor
{
    /// <summary>The live set of targets that the running card's earlier actions took on this event.</summary>
    TargetSet GetPreviousTargetsReference();

    List<IInPlayCard> GetPreviousTargets();

    IEnumerator Process(ActionManager am, SpecialTriggerType triggerEvent, IInPlayCard cardToProcess);

    /// <param name="cardWhoCausedEvent">Given for a reaction to this card's event; nothing reacts to a reaction.</param>
    IEnumerator Process(
        ActionManager am, SpecialTriggerType triggerEvent, IInPlayCard cardToProcess, IInPlayCard? cardWhoCausedEvent);
}

/// <summary>Whether an event is announced before or after its card effects.</summary>
public enum CardProcessorState
{
    BeforeProcess = 0,
    AfterProcess = 1,
}
