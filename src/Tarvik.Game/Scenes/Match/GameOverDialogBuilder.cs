/*
 * Builds the dialog that closes a match, with the result, score, coins, rating and experience. The
 * layout comes first and keeps each piece that changes; these are then handed to a GameOverDialog,
 * which fills and animates them. The whole layer doubles as the button that leaves the match. Two
 * actions run whenever the dialog is shown: one copies the players' names from the stage, the
 * other plays the sound and, after a win, the confetti.
 */
using Tarvik.Core.Rules.State;
using Tarvik.Game.MatchView.Dialogs;
using Tarvik.Game.MatchView;

namespace Tarvik.Game.Scenes.Match;

public static class GameOverDialogBuilder
{
    private static readonly TextStyle Remark = TextStyles.Banner with { Size = 68, Outline = new(Palette.Ink, 5), Shadow = null };
    private static readonly TextStyle Amount = TextStyles.Figure with { Size = 84 };

    /// <summary>
    /// Thrown out at 400 to 1500, slowed by drag and pulled down by the negative vertical gravity,
    /// so the pieces burst up and then fall.
    /// </summary>
    private static readonly ParticleStyle Confetti = new(Picture.Solid)
    {
        Burst = 120,
        Speed = (400, 1500),
        Gravity = new(0, -700),
        Drag = 1.6f,
        Life = (2, 4),
        Size = (12, 26),
        Spin = (-400, 400),
        Colors = [Palette.Gold, Palette.Ice, Palette.Progress],
    };

    /// <param name="stage">Has the players' names by the time the dialog opens.</param>
    public static GameOverDialog Build(MatchStage stage)
    {
        // The background starts clear and reaches 500 past every edge, the band 300 past the
        // sides, so their ends stay out of view. Children are listed from back to front: the
        // background has to stay first, or it would cover the rest once coloured.
        var layer = Ui.Layer(
            Ui.Box(Color.White).WithAlpha(0).Fill(margin: -500).Keep(out var background),
            Ui.Image(Skins.Rays).WithAlpha(0.16f).Sized(2000).At(0, 560).Spinning(degreesPerSecond: 8),
            Ui.Label(TextStyles.Banner with { Size = 190 }).At(0, 600).Keep(out var result),
            Ui.Label(Remark).At(0, 450).Keep(out var reason),
            Ui.Box(Palette.Night,
                    Ui.Box(Palette.Gold).FillWidth().AtTop().Tall(6),
                    Ui.Box(Palette.Gold).FillWidth().AtBottom().Tall(6),
                    Ui.Group(
                            Side(isAlly: true, out var localName).At(-350, 0),
                            Side(isAlly: false, out var remoteName).At(350, 0))
                        .Keep(out var sides),
                    Ui.Label(TextStyles.Banner with { Size = 170 }).At(0, 22).Keep(out var score),
                    Ui.Label(TextStyles.Caption with { AllCaps = true, Wraps = false }, "Periods").At(0, -102))
                .FillWidth(margin: -300).Tall(320).At(0, 210).Keep(out var band),
            Row("Coins",
                    Ui.Image(Icons.Coin).Sized(84).At(110, 0),
                    Ui.Label(Amount).Sized(200, 110).At(270, 0).Keep(out var coins))
                .At(0, -250).Keep(out var coinRow),
            Row("Rating",
                    Ui.Label(Amount with { Color = Palette.Ice }).Sized(200, 110).At(270, 0).Keep(out var rating),
                    Ui.Panel(Skins.Rounded, Ui.Label(Amount with { Color = Palette.OnGold }).Keep(out var gain))
                        .Tinted(Palette.Gold).Sized(170, 104).At(-20, 0).Keep(out var gainBubble))
                .At(0, -420).Keep(out var ratingRow),
            Experience().At(0, -80).Keep(out var meter),
            Particles.Of(Confetti).At(0, 600).Keep(out var confetti),
            Ui.Label(Remark with { Color = Palette.Gold }, "Tap to continue")
                .WithAlpha(0).At(0, -690).Keep(out var tapToContinue));

        // The chained assignment sets both properties to false. A tap therefore does nothing until
        // Interactable is switched on, which keeps an early tap from leaving before the results
        // are seen. The dialog gets the button below as ButtonToExitGame.
        var exit = layer.Named("GameOver").Inactive().AsButton().Set(button => button.Interactable = button.Shades = false);
        // Holders are passed as transforms and labels as themselves, so a whole row can be moved
        // while its text is set separately. Both names sit in one holder and move together.
        var dialog = exit.With(new GameOverDialog
        {
            ColoredBG = background,
            WinColor = Color.Hex("#1F5FB8"),
            LoseColor = Color.Hex("#8E2330"),
            BlackHolder = band.Transform,
            AvatarHolder = sides.Transform,
            StatsLabel = score,
            ResultLabel = result,
            ReasonLabel = reason,
            TapToContinue = tapToContinue,
            ButtonToExitGame = exit,
            RatingHolder = ratingRow.Transform,
            CurrentRatingLabel = rating,
            RatingGainedLabel = gain,
            CoinGainHolder = gainBubble.Transform,
            CoinHolder = coinRow.Transform,
            CoinGainLabel = coins,
            ExpMeter = meter,
        });
        exit.OnClick += dialog.LeaveGame;
        // Read when the dialog is shown, not while it is built, because the stage may have no
        // names yet at that time.
        dialog.OnShown += _ => (localName.Text, remoteName.Text) = (stage.NameLeft.Text, stage.NameRight.Text);
        dialog.OnShown += outcome => Announce(outcome, confetti);
        return dialog;
    }

    private static void Announce(GameOverOutcome outcome, Particles confetti)
    {
        // Any outcome other than a win or a loss gets the whistle.
        InterfaceSounds.Play(outcome switch
        {
            GameOverOutcome.Win => Sounds.Victory,
            GameOverOutcome.Lose => Sounds.Defeat,
            _ => Sounds.Whistle,
        });
        // The delay lets the confetti follow the start of the victory sound.
        if (outcome == GameOverOutcome.Win)
            confetti.CallAfter(0.8f, confetti.Play);
    }

    private static SceneObject Side(bool isAlly, out Label name) => Ui.Group(
        Ui.Image(Art.Named(isAlly ? "match/jersey-blue" : "match/jersey-red")).Sized(190).At(0, 34),
        Ui.Label(TextStyles.PlayerName with { AllCaps = true }).Sized(300, 60).At(0, -102).Keep(out name));

    /// <summary>
    /// The title is placed from the left edge, but the content is placed from the centre of the 820
    /// wide panel, so it can use -410 to 410.
    /// </summary>
    private static Image Row(string title, params IEnumerable<ISceneNode> content) =>
        Ui.Panel(Skins.Panel, Ui.Label(TextStyles.Heading with { Color = Palette.Frost }, title).AtLeft(48))
            .Holding(content).Sized(820, 150);

    /// <summary>
    /// The bar ends 48 from the right edge and so covers -68 to 362. The badge covers -190 to -70,
    /// leaving a gap of 2; widening either makes them overlap.
    /// </summary>
    private static UIExpMeter Experience() =>
        Row("Level",
                Widgets.ProgressBar(out var bar).Sized(430, 40).AtRight(48),
                Ui.Panel(Skins.LevelBadge, Ui.Label(TextStyles.Heading with { Size = 64 }).Keep(out var level))
                    .Sized(120).At(-130, 0))
            .With(new UIExpMeter(level, bar));
}
