using Tarvik.Game.MatchView.Cards;
using Tarvik.Game.Menus.Controls;

namespace Tarvik.Game.Tutorial.Presentation;

/// <summary>Keeps the button on its object deaf for a moment, so that a tap meant for the last step does not skip this one.</summary>
public sealed class TutorialContinueDelayer : Component
{
    private const float DeafSeconds = 0.3f;

    private SpriteButton? spriteButtonComponent;
    private ClickThroughButton? clickThroughButtonComponent;

    protected override void OnStarted()
    {
        spriteButtonComponent = this.Find<SpriteButton>();
        clickThroughButtonComponent = this.Find<ClickThroughButton>();

        // Where there is a click-through button, it is the control that counts.
        if (clickThroughButtonComponent is not null)
            clickThroughButtonComponent.Interactable = false;
        else if (spriteButtonComponent is not null)
            spriteButtonComponent.Interactable = false;
        else
            return;

        CallAfter(DeafSeconds, () =>
        {
            if (spriteButtonComponent is not null)
                spriteButtonComponent.Interactable = true;
            if (clickThroughButtonComponent is not null)
                clickThroughButtonComponent.Interactable = true;
        });
    }
}
