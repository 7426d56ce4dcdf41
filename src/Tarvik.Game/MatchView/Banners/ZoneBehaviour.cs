namespace Tarvik.Game.MatchView.Banners;

/// <summary>Pulses a highlighted stretch of ice for as long as it is active.</summary>
public sealed class ZoneBehaviour(Graphic bgRenderer) : Component
{
    protected override void OnActivated() => bgRenderer.FadeTo(0.1f, 1).Yoyo();

    protected override void OnDeactivated() => bgRenderer.WithAlpha(0.5f).StopTweens();
}
