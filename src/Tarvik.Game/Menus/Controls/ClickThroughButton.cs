using Tarvik.Game.MatchView.Cards;

namespace Tarvik.Game.Menus.Controls;

/// <summary>Acts on one tap, which then falls through to whatever lies behind its <see cref="HitBox"/>.</summary>
public class ClickThroughButton : SpriteButton
{
    public override void OnPointerClick() => ClickThrough();

    protected void ClickThrough()
    {
        base.OnPointerClick();
        if (!Interactable)
            return;

        this.Get<HitBox>().Enabled = false;
        var behind = HitTest.At(Pointer.Position);
        new PointerEvent(Pointer.Position) { Over = behind, Pressed = behind, PressPosition = Pointer.Position }
            .Send<IClickable>(PointerEvent.ReceiverOf<IClickable>(behind), (target, tap) => target.OnPointerClick(tap));
    }
}

/// <summary>Acts, and lets the tap through, as soon as the pointer goes down.</summary>
public sealed class ClickThroughButtonDown : ClickThroughButton
{
    public override void OnPointerClick() { }

    public override void OnPointerDown() => ClickThrough();
}
