namespace Tarvik.Game.Tutorial.Hooks;

/// <summary>
/// Raises a tutorial match's triggers one lesson after another, and keeps the player from moving while a lesson is about to
/// show, since it speaks of the board as it stands.
/// </summary>
/// <param name="isMoveAwaited">Whether the player could move now.</param>
public sealed class LessonQueue(SceneObject blocker, Func<bool> isMoveAwaited) : Component
{
    // Longer than any lesson takes to lead on to its sequel, which goes first.
    private const float PauseSeconds = 0.55f;

    private readonly PriorityQueue<TriggerEvent, double> cues = new();
    private double freeAt;

    public static LessonQueue? Instance
    {
        get => field is { IsDestroyed: false } ? field : null;
        private set;
    }

    public bool IsHoldingPlayer => blocker.Active;

    public void Add(TriggerEvent trigger, float seconds)
    {
        if (TutorialManager.Instance?.CanActivateTutorial(trigger) == true)
            cues.Enqueue(trigger, Clock.Now + seconds);
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnFrame()
    {
        if (TutorialManager.Instance is not { } manager)
            return;

        if (manager.IsTutorialActive)
            freeAt = Clock.Now + PauseSeconds;
        else if (cues.TryPeek(out _, out var dueAt) && Clock.Now >= Math.Max(dueAt, freeAt))
            manager.CheckForTutorial(cues.Dequeue());

        var isLessonComing = cues.Count > 0 || Clock.Now < freeAt;
        blocker.Active = isLessonComing && manager.Running?.Current?.Focus is not { IsOpen: true } && isMoveAwaited();
    }
}
