namespace Tarvik.Game.Menus.Framework.Transitions;

/// <summary>Fades images and texts in, to a little short of opaque, whenever its object is activated.</summary>
public sealed class FadeInOnActivate(IReadOnlyList<Image> images, IReadOnlyList<Label> texts) : Component
{
    private const float FinalAlpha = 0.8f;

    public float FadeTime { get; init; } = 1;

    public float Delay { get; init; }

    protected override void OnActivated()
    {
        foreach (var graphic in images.Concat<Graphic>(texts))
        {
            graphic.StopTweens();
            graphic.WithAlpha(0).FadeTo(FinalAlpha, FadeTime).After(Delay);
        }
    }
}
