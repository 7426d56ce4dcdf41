using Tarvik.Foundation.Routines;

namespace Tarvik.Core.Rules.Engine;

public sealed partial class ActionManager
{
    private bool pauseFlow = true;
    private bool canCancel;

    /// <summary>Whether the gate is closed: what was last announced or asked has not been released.</summary>
    public bool IsFlowPaused => pauseFlow;

    /// <summary>How many events have been announced.</summary>
    public int Announcements { get; private set; }

    /// <summary>The calls of <see cref="ContinueFlow"/>: one for each announcement and each answer, if all is well.</summary>
    public int Releases { get; private set; }

    public void ContinueFlow()
    {
        Releases++;
        OpenGate();
    }

    public void PauseFlow() => pauseFlow = true;

    /// <summary>Backs out of the pending slot request, if that is allowed, to choose the card again.</summary>
    public bool Cancel()
    {
        if (!canCancel)
            return false;

        canCancel = false;
        OpenGate();
        return true;
    }

    public void SetCanCancel(bool canCancel) => this.canCancel = canCancel;

    /// <summary>Waits until the gate is open and closes it behind itself.</summary>
    public IEnumerator PauseFlowWhileWaitingForInput()
    {
        while (pauseFlow)
            yield return null;
        PauseFlow();
    }

    /// <summary>Announces an event, runs the card effects that it fires, and announces it again.</summary>
    public IEnumerator Process(SpecialTriggerType triggerEvent, IInPlayCard? cardToProcess)
    {
        yield return StartProcess(triggerEvent, cardToProcess);
    }

    /// <summary>
    /// <see cref="Process"/>, begun within this call: yield what it gives at once. Most events are released at once and
    /// fire nothing, and those are over before it returns, with no routine made for them.
    /// </summary>
    internal IEnumerator StartProcess(SpecialTriggerType triggerEvent, IInPlayCard? cardToProcess)
    {
        if (triggerEvent == SpecialTriggerType.OnAny)
            throw new InvalidOperationException("Should not Process SpecialTriggerType.OnAny events manually!");

        return NotifyProcessEvent(triggerEvent, cardToProcess, CardProcessorState.BeforeProcess) is { } release
            ? ProcessOnceReleased(release, triggerEvent, cardToProcess)
            : ProcessEffects(triggerEvent, cardToProcess);
    }

    /// <summary>Runs the card effects and the second announcement, as far as they go within this call.</summary>
    private IEnumerator ProcessEffects(SpecialTriggerType triggerEvent, IInPlayCard? card)
    {
        var effects = card is null ? Routine.Nothing : cardProcessor.Process(this, triggerEvent, card);
        return effects == Routine.Nothing
            ? NotifyProcessEvent(triggerEvent, card, CardProcessorState.AfterProcess) ?? Routine.Nothing
            : AnnounceAfter(effects, triggerEvent, card);
    }

    private IEnumerator ProcessOnceReleased(IEnumerator release, SpecialTriggerType triggerEvent, IInPlayCard? card)
    {
        yield return release;
        yield return ProcessEffects(triggerEvent, card);
    }

    private IEnumerator AnnounceAfter(IEnumerator effects, SpecialTriggerType triggerEvent, IInPlayCard? card)
    {
        yield return effects;
        if (NotifyProcessEvent(triggerEvent, card, CardProcessorState.AfterProcess) is { } after)
            yield return after;
    }

    /// <summary>Steps a routine to its end within this call, without running what it yields.</summary>
    internal static void MoveAlong(object? o)
    {
        while (o is IEnumerator routine && routine.MoveNext())
        {
        }
    }

    private void OpenGate() => pauseFlow = false;

    /// <returns>The wait for the listener, or null when it has released the engine at once, as it mostly does.</returns>
    private IEnumerator? NotifyProcessEvent(SpecialTriggerType triggerEvent, IInPlayCard? card, CardProcessorState state)
    {
        PauseFlow();
        Announcements++;
        OnProcessEvent?.Invoke(this, triggerEvent, state, card);
        return WaitForRelease();
    }

    /// <summary>What <see cref="PauseFlowWhileWaitingForInput"/> does, without a routine when the gate is already open.</summary>
    /// <returns>The wait, or null when the gate was open and has been closed.</returns>
    private IEnumerator? WaitForRelease()
    {
        if (pauseFlow)
            return PauseFlowWhileWaitingForInput();

        PauseFlow();
        return null;
    }

    /// <summary>Processes the cards in turn, begun within this call as <see cref="StartProcess"/> is.</summary>
    /// <param name="cards">Null for none.</param>
    private IEnumerator ProcessEach(SpecialTriggerType triggerEvent, List<IInPlayCard>? cards)
    {
        for (var index = 0; index < cards?.Count; index++)
        {
            if (StartProcess(triggerEvent, cards[index]) is var started && started != Routine.Nothing)
                return ProcessInTurn(started, triggerEvent, cards, index + 1);
        }

        return Routine.Nothing;
    }

    /// <summary>Finishes the card that has been started, and then processes the rest from <paramref name="next"/>.</summary>
    private IEnumerator ProcessInTurn(IEnumerator started, SpecialTriggerType triggerEvent, List<IInPlayCard> cards, int next)
    {
        yield return started;
        for (var index = next; index < cards.Count; index++)
            yield return StartProcess(triggerEvent, cards[index]);
    }
}
