namespace Tarvik.Game.Tutorial.Presentation;

/// <summary>The continue control of a step that the player ends by doing something in the scene itself.</summary>
/// <param name="isDone">Gets the seconds for which the step has shown.</param>
public sealed class ContinueWhen(TutorialFocus focus, Func<float, bool> isDone) : Component
{
    private float shownSeconds;

    protected override void OnFrame()
    {
        if (focus.IsOpen && isDone(shownSeconds += Clock.RealDelta))
            focus.Continue();
    }
}
