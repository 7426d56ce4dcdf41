using Tarvik.Game.Menus.Decorations;
using Tarvik.Game.Menus.Framework.Screens;

namespace Tarvik.Game.Scenes.Menu;

/// <summary>The arena behind the pages. Its layers stand well behind the point that drifts, so they move only gently.</summary>
internal static class MenuBackdrop
{
    /// <summary>Takes in as many units of height as the distance from the camera.</summary>
    public const float FieldOfView = 53.13f;

    private const float Depth = 10;

    private static readonly ParticleStyle Flashes =
        new(Skins.Sparkle) { Rate = 4, Life = (0.25f, 0.5f), Size = (40, 90), FadeIn = 0.2f };

    private static readonly ParticleStyle Snow = new(Skins.Glow)
    {
        Burst = 24,
        Rate = 4,
        Heading = (250, 275),
        Speed = (20, 60),
        Life = (5, 8),
        Size = (10, 28),
        FadeIn = 0.3f,
    };

    public static MenuBgTween Build() =>
        new SceneObject("Backdrop",
                Layer(distance: 40,
                    Ui.Image(Skins.Arena).Sized(1350, 2400).At(0, 150),
                    Ui.Image(Art.Named("menu/crowd-lights")).Glowing().Sized(1350, 600).At(0, 330)
                        .Set(lights => lights.With(new TextureTiler(lights))),
                    Particles.Of(Flashes).Glowing().Sized(1300, 520).At(0, 320),
                    Spotlight(x: -520, from: 8, to: 30, seconds: 5),
                    Spotlight(x: 520, from: -32, to: -6, seconds: 6.5f)),
                Layer(distance: 24,
                    Particles.Of(Snow).WithAlpha(0.6f).Sized(1500, 2000).Set(snow => snow.PlaysOnActivation = true)))
            .At(0, 0, Depth)
            .With(new MenuBgTween());

    /// <summary>For the canvas: darkens the ice towards the tab bar, so that buttons stand out on it.</summary>
    public static Image FootShade() =>
        Ui.Image(Art.Named("menu/foot-shade")).PassThrough().FillWidth(-80).Tall(900).AtBottom(-10);

    /// <summary>A sheet that measures in screen units, centred behind the main screen.</summary>
    private static SceneObject Layer(float distance, params IEnumerable<ISceneNode> content) =>
        Ui.Group(content)
            .Scaled(distance / ScreenSpace.Height)
            .At(-MenuBgTween.CenterFor((int)ScreenManager.Screen.Main), 0, distance - Depth);

    private static Image Spotlight(float x, float from, float to, float seconds) =>
        Ui.Image(Art.Named("menu/beam")).Glowing().Tinted(Palette.Progress.Lighter(0.5f).WithAlpha(0.3f))
            .Sized(560, 1800).Pivoted(Place.Top).At(x, 1080).Rotated(from)
            .Set(beam => beam.Transform.RotateLocalTo(new Vector3(0, 0, to), seconds, Ease.InOutSine).Yoyo());
}
