namespace Tarvik.Game.MatchView.Banners;

/// <summary>Lets a decoration swell and dim at an uneven pace for as long as it is active.</summary>
public sealed class PassiveColorFadeTween(Graphic sprite) : Component
{
    public float MinFadeTime { get; init; } = 1;

    public float MaxFadeTime { get; init; } = 3;

    public float MinFade { get; init; }

    public float MaxFade { get; init; } = 1;

    public float Delay { get; init; } = 1;

    public void TweenKiller() => sprite.StopTweens();

    protected override void OnActivated() => Dim();

    protected override void OnDeactivated() => TweenKiller();

    private void Dim() => Fade(MinFade).Then(() => Fade(MaxFade).Then(Dim));

    private Tween Fade(float alpha) => sprite.FadeTo(alpha, Dice.Between(MinFadeTime, MaxFadeTime)).After(Delay);
}
