/*
 * Builds the top bar of a match and hands out the labels and images that change during play.
 * Build() calls BuildSide() for each player, adds the clock and the round score between them, and
 * gives the shades of both sides to TurnLights. One method serves both sides by mirroring its
 * offsets, and each Side record gathers what the stage passes on. Texts set here are starting
 * values.
 */
using Tarvik.Core.Cards;
using Tarvik.Game.MatchView.Hud;
using Tarvik.Game.Theme.Cards;

namespace Tarvik.Game.Scenes.Match;

/// <summary>The bar along the top: the player on the left, the opponent on the right and the clock between them.</summary>
internal static class ScoreboardBuilder
{
    private const float SideWidth = 424;
    private const float SideHeight = 128;

    /// <summary>
    /// Static fields are initialised in the order in which they are written, so this must stay
    /// above Name and Total, which would otherwise take up its default value.
    /// </summary>
    private static readonly TextShadow Lift = new(Palette.Ink.WithAlpha(0.55f), new(0, -3));
    private static readonly TextStyle Name = TextStyles.PlayerName with { AllCaps = true, MinSize = 24, Shadow = Lift };
    private static readonly TextStyle Total = new(Font.Bold, 104) { MinSize = 56, Shadow = Lift };
    private static readonly TextStyle Count = new(Font.Bold, 36) { MinSize = 24, Align = TextAlign.Left };
    private static readonly TextStyle Periods = new(Font.Bold, 48);
    private static readonly TextStyle Timer = TextStyles.Figure with { Size = 62 };

    /// <param name="CardCounts">Hand, deck and graveyard.</param>
    /// <param name="Spark">To be played when the total changes.</param>
    public sealed record Side(
        Label Name, Label GameScore, Label RoundScore, IReadOnlyList<Label> CardCounts, Image LastPlayed, Particles Spark);

    public static SceneObject Build(out Side local, out Side remote, out Label timer, out TurnLights turnLights)
    {
        // The left side is evaluated first, then the right, and only then are their round scores
        // placed, since local and remote are assigned by those calls.
        var bar = MatchArt.Image("scoreboard").AtTop().Holding(
            BuildSide(isLocal: true, out local, out var localShade).AtLeft(),
            BuildSide(isLocal: false, out remote, out var remoteShade).AtRight(),
            MatchArt.Image("clock").AtTop(),
            Ui.Label(TextStyles.Title with { Size = 54, Color = Palette.Muted }, "vs").At(0, 41),
            Ui.Image(Skins.Rounded).Tinted(Palette.Night).Sized(172, 68).At(0, 41).Inactive()
                .With(new Label(Timer)).Keep(out timer),
            local.RoundScore.At(-34, -24),
            Ui.Label(Periods with { Color = Palette.Muted }, "-").At(0, -22),
            remote.RoundScore.At(34, -24));
        turnLights = bar.With(new TurnLights(localShade, remoteShade));
        return bar;
    }

    /// <summary>
    /// The round score is created in here but is not put under the side's root. The caller has to
    /// place it, as Build() does next to the clock.
    /// </summary>
    private static SceneObject BuildSide(bool isLocal, out Side side, out Image shade)
    {
        // Turns an offset towards the middle of the bar: 1 for the left side, -1 for the right.
        // The total at 156 * inwards thus lies right of centre for the player and left of it for
        // the opponent, on the clock's side both times. The shade is 30 wider than the side and
        // moved by 15, so on the left it runs from -212, the outer edge, to 242, which is 30 past
        // the inner one.
        var inwards = isLocal ? 1 : -1;
        var root = Ui.Group(
                Ui.Box(Palette.Night).WithAlpha(0).Sized(SideWidth + 30, SideHeight).At(15 * inwards, 0).Keep(out shade),
                Ui.Image(Skins.Rounded).Tinted(Palette.Ink.WithAlpha(0.55f)).Sized(92, 100).At(-157 * inwards, 0)
                    .Holding(Ui.Image(CardArt.CrestOf(Team.Common)).Sized(88).AtBottom(3).Keep(out var lastPlayed)),
                Ui.Label(Name).Aligned(isLocal ? TextAlign.Left : TextAlign.Right).Sized(196, 52).At(-3 * inwards, 24)
                    .Keep(out var name),
                Ui.Row(0, Counter("hand", out var hand), Counter("deck", out var deck), Counter("out", out var graveyard))
                    .At(-3 * inwards, -28),
                Ui.Label(Total, "0").Sized(108, 120).At(156 * inwards, 2).Keep(out var total),
                Particles.Of(MatchParticles.Sparks).Tinted(Palette.SideOf(isLocal).Lighter(0.6f)).Sized(110)
                    .At(156 * inwards, 0).Keep(out var spark))
            .Sized(SideWidth, SideHeight).AtTop();
        side = new Side(name, total, Ui.Label(Periods, "0"), [hand, deck, graveyard], lastPlayed, spark);
        return root;
    }

    /// <summary>
    /// The pile's name selects the picture, so "deck" needs one called count-deck. The number
    /// starts 33 in from the left, which leaves it 34 of the 67 units.
    /// </summary>
    private static SceneObject Counter(string pile, out Label count) =>
        Ui.Group(MatchArt.Image($"count-{pile}").WithAlpha(0.8f).AtLeft(), Ui.Label(Count, "0").Fill(left: 33).Keep(out count))
            .Sized(67, 40);
}
