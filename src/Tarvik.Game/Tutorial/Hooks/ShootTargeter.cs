namespace Tarvik.Game.Tutorial.Hooks;

/// <summary>On the shoot button of a tutorial match: hands its taps to the shot lesson.</summary>
public sealed class ShootTargeter : Component
{
    public static void Shoot() => ShootTutoralBehaviour.Instance?.TestShoot();
}
