/*
 * Builds the full-screen theatre for opening packs, inactive until it is needed. Each prop joins
 * three transforms: the borrowed item, its seat on the shop page, and its place here, which is the
 * centre for the pack and the foot for the button. The cards of the haul come from two templates,
 * one face down and one face up. The tap guard is created here but not placed, so the caller has
 * to hold it in the scene, above the theatre.
 */
using Tarvik.Game.Menus.Shop;
using Tarvik.Game.Scenes.Cards;
using Tarvik.Game.Scenes.Menu;
using Tarvik.Game.Theme.Cards;

namespace Tarvik.Game.Scenes.Shop;

/// <summary>The screen that covers the shop while a pack is open.</summary>
internal static class PackStage
{
    /// <summary>
    /// The place of the pack and the origin of the sparks. The confetti starts 200 higher, at 320.
    /// </summary>
    private const float CenterY = 120;

    /// <summary>
    /// One style for both caption labels, which also share one position, so the next caption can
    /// take over from the current one without a jump in size or place.
    /// </summary>
    private static readonly TextStyle CaptionStyle = TextStyles.Banner with { Size = 120 };

    /// <summary>
    /// Painted after the centre and thus in front of the pack. The strong drag stops the quick
    /// sparks near the edge they start from.
    /// </summary>
    private static readonly ParticleStyle Sparks = new(Skins.Sparkle)
    {
        Burst = 30,
        FromEdge = true,
        Speed = (400, 1100),
        Drag = 3.5f,
        Life = (0.4f, 0.9f),
        Size = (40, 110),
    };

    /// <summary>
    /// The piece is drawn in plain white so that the tints below show true. Gold is listed twice
    /// among the five colours to give it a larger share. Being the first child, the confetti falls
    /// behind the pack and the captions.
    /// </summary>
    private static readonly ParticleStyle Confetti = new(Art.FromShapes(20, 12, """<rect width="20" height="12" fill="#fff"/>"""))
    {
        Burst = 150,
        Speed = (500, 2200),
        Drag = 2.4f,
        Gravity = new(0, -900),
        Life = (1.6f, 3),
        Size = (22, 40),
        Spin = (-500, 500),
        Colors = [Palette.Gold, Palette.Gold, Color.White, Palette.Progress, Palette.Warning],
    };

    /// <param name="pack">The thing to borrow, and its holder on the page.</param>
    /// <param name="anywhere">Answers a tap on anything but the button.</param>
    public static PackTheatre Build(
        SceneObject lights, (SceneObject Item, SceneObject Seat) pack, (SceneObject Item, SceneObject Seat) button,
        out Button anywhere) =>
        Ui.Panel(Skins.Night,
                Particles.Of(Confetti).Sized(440, 700).At(0, CenterY + 200).Keep(out var confetti),
                Ui.Group().At(0, CenterY).Keep(out var center),
                Particles.Of(Sparks).Glowing().Sized(520, 900).At(0, CenterY).Keep(out var sparks),
                Ui.Label(CaptionStyle).At(0, 730).Keep(out var caption),
                Ui.Label(CaptionStyle).At(0, 730).Keep(out var nextCaption).With(new PaintedAhead()),
                Ui.Row(22).Named("Haul").Scaled(0.92f).At(0, -545).Keep(out var haul),
                Ui.Group().At(0, -800).Keep(out var foot),
                TopBar.Coins().Named("Pack coins").AtRight(148).AtTop(36))
            .Named("Pack opening").Fill().Inactive()
            .With(new PaintedAhead()).Keep(out var backstage)
            .With(new Button { Shades = false }).Keep(out anywhere)
            .With(new PackTheatre
            {
                Props =
                [
                    new(pack.Item.Transform, pack.Seat.Transform, center.Transform),
                    new(button.Item.Transform, button.Seat.Transform, foot.Transform),
                ],
                Backstage = backstage,
                Lights = lights,
                Caption = caption,
                NextCaption = nextCaption,
                Sparks = sparks,
                Confetti = confetti,
                Haul = haul.Transform,
                FaceDownTemplate = () => Ui.Image(CardArt.AllyBack).PassThrough().Sized(CardArt.Size.X, CardArt.Size.Y),
                FaceUpTemplate = CardWidgetBuilder.Build,
                Guard = Ui.Layer().Named("Tap guard").Inactive().With(new HitBox()).With(new TapGuard()),
            });
}
