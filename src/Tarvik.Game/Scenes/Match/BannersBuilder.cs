/*
 * Builds the banners a match shows: the period, the player's turn, the countdown and a goal. Each
 * method lays out pictures and labels, then hands the pieces that move or change to one effect
 * component, which it returns for the caller to run. The period and goal banners also carry a
 * PaintedAhead, which their effects receive, whereas the turn banner simply starts inactive.
 */
using Tarvik.Game.MatchView.Banners;

namespace Tarvik.Game.Scenes.Match;

/// <summary>The shouts across the screen. None of them catches the pointer.</summary>
internal static class BannersBuilder
{
    /// <summary>Painted ahead from the start, with the first period's number.</summary>
    public static PeriodChangeEffect Period()
    {
        // In playing order, since the effect picks from this array. The image below starts with
        // the first entry.
        Picture[] numbers = [MatchArt.Named("period-1"), MatchArt.Named("period-2"), MatchArt.Named("period-3")];
        // The number sits in a group of its own: the effect gets the group's transform to move and
        // the image to change, so its offset of 14 is left alone.
        return new SceneObject("Period",
                Band(Color.Hex("#2E5FB0"), height: 290).Keep(out var band),
                Ui.Group(Ui.Image(numbers[0]).Sized(130, 143).At(0, 14).Keep(out var number)).Keep(out var numberWord),
                Ui.Label(TextStyles.Banner with { Size = 72, LetterSpacing = 0.08f }, "Period").Keep(out var periodWord))
            .With(new PaintedAhead()).Keep(out var offstage)
            .With(new PeriodChangeEffect(band.Transform, numberWord.Transform, periodWord.Transform, number, numbers, offstage));
    }

    /// <summary>It lies low, since the opponent's last move is still playing out on the ice.</summary>
    public static YourTurnTween YourTurn() =>
        new SceneObject("Your turn",
                Band(Color.Hex("#3F8CE8"), height: 170),
                Ui.Label(TextStyles.Banner with { Size = 120 }, "Your").At(-142, 6).Keep(out var your),
                Ui.Label(TextStyles.Banner with { Size = 120, Color = Palette.Gold }, "turn").At(142, 6).Keep(out var turn))
            .At(0, -470).Inactive()
            .With(Sounding(Sounds.YourTurn))
            .With(new YourTurnTween(your.Transform, turn.Transform));

    /// <summary>Counts in a corner of the ice, where it hides no slot.</summary>
    public static HurryUpBehaviour HurryUp() =>
        new SceneObject("Hurry up",
                Ui.Label(TextStyles.Banner with { Size = 190, Color = Palette.Warning }).Keep(out var count)
                    .Scaled(RinkLayout.ScreenScaleAt(RinkLayout.IceZ)))
            .At(RinkLayout.Countdown).Sorted(MatchLayers.Hud)
            .With(new HurryUpBehaviour(count));

    /// <summary>Out of sight until it is shown.</summary>
    public static GoalBanner Goal(bool isLocal)
    {
        var side = Palette.SideOf(isLocal);
        // The with expression makes a changed copy, so the shared confetti style keeps its own
        // colours.
        var confetti = MatchParticles.Confetti with { Colors = [side, side.Lighter(0.4f), Palette.Gold, Color.White] };
        var text = TextStyles.Banner with { Size = 290, Color = isLocal ? Palette.Gold : Palette.Ice };
        // One layer above the other banners. The shout and the confetti share the height 470, so
        // move them together.
        return MatchArt.Sheet(new CanvasRoot(MatchLayers.Banners + 1),
                Ui.Box(side).Fill().Keep(out var flash),
                Ui.Group(
                        Ui.Image(Skins.Rays).Tinted(side).Sized(1300).Spinning(degreesPerSecond: 40),
                        Ui.Label(text, "Goal!").Rotated(5))
                    .At(0, 470).Keep(out var shout),
                Particles.Of(confetti).Sized(300, 100).At(0, 470).Keep(out var spray))
            .Named("Goal")
            .With(new PaintedAhead()).Keep(out var offstage)
            .With(new GoalBanner(flash, shout.Transform, spray, offstage));
    }

    /// <summary>
    /// Also used by the discard panel. The width is fixed at 1100 and only the height varies; the
    /// gold lines keep 5 from the top and bottom edges at any height.
    /// </summary>
    public static Image Band(Color color, float height) =>
        MatchArt.Image("band").Tinted(color).Sized(1100, height).Holding(
            Ui.Box(Palette.Gold).FillWidth().AtTop(5).Tall(5),
            Ui.Box(Palette.Gold).FillWidth().AtBottom(5).Tall(5));

    /// <summary>
    /// An entrance that plays a clip and ignores the object it is given, so it moves nothing.
    /// </summary>
    private static Entrance Sounding(SoundClip clip) => new(_ => InterfaceSounds.Play(clip));
}
