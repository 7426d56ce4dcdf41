namespace Tarvik.Game.Tutorial.Kinds;

/// <summary>Leads on to the lesson for <see cref="TriggerEvent.TackleInfo"/>.</summary>
public sealed class TackleTutorialLinker(TutorialTemplate template, TutorialAnchors anchors) : DefaultTutorial(template, anchors)
{
    protected override void OnTutorialEnded()
    {
        TriggerEvent.TackleInfo.RaiseIfFreeAfter(0.5f);
        base.OnTutorialEnded();
    }
}
