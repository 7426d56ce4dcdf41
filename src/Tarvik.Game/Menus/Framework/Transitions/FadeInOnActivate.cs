namespace Tarvik.Game.Menus.Framework.Transitions;

/// <summary>Fades images and texts in, to a little short of opaque, whenever its object is activated.</summary>
public sealed class FadeInOnActivate(params IReadOnlyList<Graphic> graphics) : Component
{
    private const float FinalAlpha = 0.8f;

    public float FadeTime { get; init; } = 1;

    public float Delay { get; init; }

    protected override void OnActivated()
    {
        foreach (var graphic in graphics)
        {
            graphic.StopTweens();
            graphic.WithAlpha(0).FadeTo(FinalAlpha, FadeTime).After(Delay);
        }
    }
}
