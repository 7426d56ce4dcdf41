/*
 * Builds the ranking dialog from two columns laid over each other. The lower one holds a numbered
 * open place for every rank and is filled at once; the upper one starts empty and goes to
 * LeaderboardHandler with Row() as the factory for its entries. A label for a reason lies over
 * both.
 */
using Tarvik.Game.Menus.Social;

namespace Tarvik.Game.Scenes.Menu.Dialogs;

internal static class LeaderboardDialog
{
    /// <summary>
    /// Shared by OpenPlace() and Row(). Both columns have no spacing and the same inset, so equal
    /// heights are what keeps the row of a rank exactly over its open place. The sheet's height
    /// grows with it too: ten places would give 960 + 232 = 1192.
    /// </summary>
    private const float RowHeight = 96;

    public static UILeaderboardDialog Build() =>
        Widgets.Sheet("Ranking",
                Ui.Panel(Skins.Well,
                        Ui.Column(0, Enumerable.Range(1, LeaderboardHandler.Places).Select(OpenPlace)).Fill(12),
                        Ui.Column(0).Gathered(Place.Top).Fill(12).Keep(out var rows),
                        Ui.Label(TextStyles.Body).Fill(60).Keep(out var reason))
                    .Fill(left: -16, right: -16, bottom: -12)
                    .With(new LeaderboardHandler(rows, Row, reason)))
            .Sized(920, LeaderboardHandler.Places * RowHeight + 232)
            .AsDialog(new UILeaderboardDialog(), Art.Named("menu/trophy"));

    /// <summary>Lies under each row, and shows where there are fewer players than places.</summary>
    private static SceneObject OpenPlace(int rank) =>
        Ui.Group(
                Ui.Label(TextStyles.Heading with { Size = 44, Color = Palette.Muted.WithAlpha(0.5f) }, $"{rank}")
                    .Sized(76).AtLeft(16),
                Ui.Box(Palette.Panel.WithAlpha(0.6f)).FillWidth(24).Tall(2).AtBottom())
            .FillWidth().Tall(RowHeight);

    /// <summary>
    /// The ink disc has the size and position of the number in OpenPlace() and so covers it. The
    /// medal is centred on the disc, as 16 + 38 and 21 + 33 are both 54, which leaves a rim of 5
    /// around it. The name ends 210 from the right, 10 short of the score, which takes up 30 + 170.
    /// </summary>
    private static UILeaderboardRow Row() =>
        Ui.Panel(Skins.Rounded,
                Ui.Image(Skins.Disc).Tinted(Palette.Ink).Sized(76).AtLeft(16),
                Ui.Panel(Skins.Disc, Ui.Label(TextStyles.Heading with { Size = 44 }).Keep(out var rank)).Sized(66).AtLeft(21)
                    .Keep(out var medal),
                Ui.Label(TextStyles.PlayerName with { Size = 52 }).Aligned(TextAlign.Left).Fill(left: 116, right: 210)
                    .Keep(out var name),
                Ui.Label(TextStyles.Figure with { Size = 56 }).Aligned(TextAlign.Right).Sized(170, 80).AtRight(30)
                    .Keep(out var score))
            .Named("Standing").Tinted(Palette.Panel.WithAlpha(0.7f)).FillWidth().Tall(RowHeight).Keep(out var background)
            .With(new UILeaderboardRow(background, medal, rank, name, score));
}
