/*
 * Swings an image's alpha between 0.3 and 0.45 while its object is active: each fade starts the
 * next when it ends, and deactivation breaks that chain.
 */
namespace Tarvik.Game.Menus.Decorations;

/// <summary>Lets an overlay glimmer at an uneven pace.</summary>
public sealed class TextureTiler(Image image) : Component
{
    private const float Dim = 0.3f;
    private const float Bright = 0.45f;

    private static int SomeSeconds => Dice.Next(2, 5);

    protected override void OnActivated()
    {
        image.Color = Color.White.WithAlpha(Dim);
        Glimmer();
    }

    protected override void OnDeactivated() => image.StopTweens();

    private void Glimmer() =>
        image.FadeTo(Bright, SomeSeconds, Ease.OutCubic).Then(() => image.FadeTo(Dim, SomeSeconds, Ease.InCubic).Then(Glimmer));
}
