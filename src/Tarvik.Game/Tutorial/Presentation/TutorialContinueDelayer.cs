using Tarvik.Game.MatchView.Cards;

namespace Tarvik.Game.Tutorial.Presentation;

/// <summary>Keeps the button on its object deaf for a moment, so that a tap meant for the last step does not skip this one.</summary>
public sealed class TutorialContinueDelayer : Component
{
    private const float DeafSeconds = 0.3f;

    protected override void OnStarted()
    {
        if (this.Find<SpriteButton>() is not { } button)
            return;

        button.Interactable = false;
        CallAfter(DeafSeconds, () => button.Interactable = true);
    }
}
