namespace Tarvik.Game.Menus.Framework.Transitions;

/// <summary>Fades images and texts in, to a little short of opaque, whenever its object is activated.</summary>
public sealed class FadeInOnActivate(IReadOnlyList<Image> images, IReadOnlyList<Label> texts) : Component
{
    private const float FinalAlpha = 0.8f;

    private readonly List<Color> origColors = [];
    private bool initialized;

    public float FadeTime { get; init; } = 1;

    public float Delay { get; init; }

    protected override void OnActivated()
    {
        // The colours as built: a tint that something else left on an image goes with the next fade-in.
        if (!initialized)
        {
            origColors.AddRange(images.Select(image => image.Color));
            initialized = true;
        }

        foreach (var (image, color) in images.Zip(origColors))
            image.Color = color;
        foreach (var graphic in images.Concat<Graphic>(texts))
        {
            graphic.StopTweens();
            graphic.WithAlpha(0).FadeTo(FinalAlpha, FadeTime).After(Delay);
        }
    }
}
