/*
 * Builds the hidden full-screen panel on which a starter pack is opened, and returns the
 * SelectTeamPackBehaviour that runs it. Build lays the layers out from back to front, catches the
 * nodes that the behaviour needs in out variables, and hands them over together with Card, a
 * factory for the revealed cards. The panel starts inactive, so it takes no taps until other code
 * activates it. From then on a tap on the panel itself leads to OpenOrNextCard.
 */
using Tarvik.Game.Menus.Cards;
using Tarvik.Game.Menus.Decorations;
using Tarvik.Game.Menus.Teams;
using Tarvik.Game.Scenes.Cards;

namespace Tarvik.Game.Scenes.SelectTeam;

internal static class StarterReveal
{
    /// <summary>
    /// Shared by the rays, the pack and the card holder, so that a card comes up just where the
    /// pack was. The glow and the sparks are set off from it, at -180 and -190.
    /// </summary>
    private const float CenterY = -60;

    private static readonly ParticleStyle Sparks = new(Skins.Sparkle)
    {
        Burst = 26,
        FromEdge = true,
        Speed = (300, 900),
        Drag = 3,
        Life = (0.5f, 1),
        Size = (40, 100),
        Growth = 0.3f,
    };

    /// <summary>
    /// The grid of places comes before the spotlight layer, so the dark box in that layer dims the
    /// cards already put away, while the pack, the sparks and the current card stay bright above
    /// it. The click handler is attached in the last step because it needs the finished behaviour.
    /// </summary>
    public static SelectTeamPackBehaviour Build() =>
        Ui.Panel(Skins.Night,
                Ui.Image(Skins.Rays).Glowing().Tinted(Palette.Progress.WithAlpha(0.25f)).Sized(2200).At(0, CenterY).Spinning(8),
                Ui.Grid(4, new Vector2(240, 400), new Vector2(18, 16)).FillWidth().AtTop(196).Keep(out var places),
                Ui.Layer(
                        Ui.Box(Palette.Night.WithAlpha(0.45f)).Fill(),
                        Ui.Image(Skins.Glow).Glowing().Tinted(Palette.Progress).Sized(1400).At(0, CenterY - 120))
                    .Faded(0).Keep(out var spotlight),
                Ui.Label(TextStyles.Title with { Size = 100 }).FillWidth(40).Tall(120).AtTop(40).Keep(out var title),
                Pack(out var crest).At(0, CenterY).Keep(out var pack),
                Particles.Of(Sparks).Glowing().Sized(460, 820).At(0, CenterY - 130).Keep(out var sparks),
                Ui.Group().At(0, CenterY).Keep(out var center),
                Ui.Label(TextStyles.Action with { Size = 64, Color = Palette.Gold }, "Tap to reveal").At(0, -800)
                    .Keep(out var hint))
            .Named("Starter pack").Fill().Inactive()
            .With(new Button { Shades = false }).Keep(out var anywhere)
            .With(
                new SelectTeamPackBehaviour
                {
                    PackAnimator = pack,
                    Crest = crest,
                    Title = title,
                    UiCard = Card,
                    CardHolder = center.Transform,
                    Spotlight = spotlight,
                    Sparks = sparks,
                    TapToText = hint,
                    PositionHolder = places.Transform,
                },
                reveal => anywhere.OnClick += reveal.OpenOrNextCard);

    /// <summary>Lets the pointer through, since a tap anywhere means "next".</summary>
    private static UICardContent Card() =>
        CardWidgetBuilder.Build().Scaled(2.9f).Set(card => card.With(new RayCaster()).Disabled());

    private static Animator Pack(out Image crest)
    {
        // The tilt of -3 belongs to the inner panel and the punch to this outer group, so the two
        // rotations add up instead of overwriting each other.
        var pack = Ui.Group(
            Ui.Image(Skins.Glow).Glowing().Tinted(Palette.Gold).Sized(1300),
            Ui.Panel(Art.Named("menu/starter-pack"),
                    Ui.Image().Sized(380).At(0, 70).Keep(out crest),
                    Ui.Label(TextStyles.PrimaryAction, "Starter pack").At(0, -238).Rotated(5))
                .Rotated(-3)
                .With(new ArrowBehavior()));

        // The tweens are created anew on each trigger. The growth runs until 0.6 s and the fade
        // from 0.48 to 0.63 s, so the pack vanishes while it is still swelling.
        return pack.With(new Animator().On(SelectTeamPackBehaviour.OpenTrigger, () =>
        [
            pack.Transform.PunchRotation(new Vector3(0, 0, 8), 0.45f, vibrato: 24),
            pack.Transform.ScaleTo(1.6f, 0.6f, Ease.InBack),
            pack.FadeTo(0, 0.15f).After(0.48f),
        ]));
    }
}
