/*
 * Shows the stats panel filled with sample figures. Build lays out the sheet and hands its labels
 * to UserStats. That component calls Row once for each match added and spawns the result in the
 * column.
 */
using Tarvik.Game.Dev.Stats;

namespace Tarvik.Game.Dev.Scenes;

internal static class StatsScene
{
    public static ISceneNode Build()
    {
        var sheet = Widgets.Sheet("Stats",
            Ui.Label(TextStyles.PlayerName with { Size = 72 }).FillWidth().AtTop().Tall(90).Keep(out var name),
            Total("Wins", out var wins).AtTop(110).Shifted(x: -190),
            Total("Losses", out var losses).AtTop(110).Shifted(x: 190),
            Ui.Label(TextStyles.Caption, "Previous matches").FillWidth().AtTop(320),
            Ui.Column(14).FillWidth().AtTop(384).Keep(out var rows));

        var stats = sheet.Tall(940).With(new UserStats(name, wins, losses, Row, rows.Transform));
        stats.UpdateStats("Robin", wins: 27, losses: 14);
        // Three matches fill the panel up to UserStats.MaxPrevEntries; a fourth would destroy
        // Kim's row, the oldest. Only the 1:2 row gets its name in the warning colour, since
        // SetScore compares strictly and leaves the 1:1 draw alone.
        stats.NewPrevMatch("Kim", 2, 0);
        stats.NewPrevMatch("Vedozovo", 1, 2);
        stats.NewPrevMatch("Alex", 1, 1);
        return Ui.Canvas(Ui.Image(Skins.Night).Fill(), stats);
    }

    private static Image Total(string caption, out Label figure) =>
        Ui.Panel(Skins.Well,
                Ui.Label(TextStyles.Figure with { Size = 88 }).At(0, 26).Keep(out figure),
                Ui.Label(TextStyles.Caption with { Wraps = false }, caption).At(0, -50))
            .Sized(340, 180);

    private static PreviousMatch Row() =>
        Ui.Panel(Skins.Well,
                Ui.Label(TextStyles.PlayerName).Aligned(TextAlign.Left).Fill(left: 36, right: 220).Keep(out var name),
                Ui.Row(2, Ui.Label(TextStyles.Heading).Keep(out var ours), Ui.Label(TextStyles.Heading).Keep(out var theirs))
                    .AtRight(36))
            .Sized(720, 96)
            .With(new PreviousMatch(name, ours, theirs, Palette.Warning));
}
