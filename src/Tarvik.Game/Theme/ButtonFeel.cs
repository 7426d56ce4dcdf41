namespace Tarvik.Game.Theme;

/// <summary>Makes a button's face swell under the pointer, give when pressed and click when used.</summary>
/// <param name="face">Scaled in place of the button itself, which its screen may be animating.</param>
internal sealed class ButtonFeel(Button button, Transform face) : Component
{
    protected override void OnCreated()
    {
        button.OnStateChanged += Follow;
        button.OnClick += () => InterfaceSounds.Play(Sounds.Tap);
    }

    private void Follow(ButtonState state)
    {
        face.StopTweens();
        face.ScaleTo(state switch { ButtonState.Pressed => 0.95f, ButtonState.Hovered => 1.03f, _ => 1 }, 0.12f);
    }
}
