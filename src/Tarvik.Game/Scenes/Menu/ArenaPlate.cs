/*
 * Builds the plate that shows a player's arena, with badge, title, progress and rating. The table
 * of arenas and the parts that depend on the arena go to an ArenaVisualizer, while the rating
 * label goes out to the caller.
 */
using Tarvik.Game.Menus.Decorations;

namespace Tarvik.Game.Scenes.Menu;

/// <summary>
/// Each arena begins at the rating where the one before ends, so a bound must be changed in both
/// rows or a gap or overlap appears. A new player at 1000 falls in Backyard Rink; five wins of 16
/// make 1080, past its end at 1075 and into Old Barn.
/// </summary>
internal static class ArenaPlate
{
    // A new player starts at 1000, and a win between equals is worth 16.
    private static readonly ArenaValues[] Arenas =
    [
        Arena("Frozen Pond", 0, 950),
        Arena("Backyard Rink", 950, 1075),
        Arena("Old Barn", 1075, 1200),
        Arena("City Arena", 1200, 1350),
        Arena("Aurora Dome", 1350, 1550),
        Arena("Hall of Fame", 1550, 3000),
    ];

    /// <summary>
    /// The rating is kept before it is cushioned, so the caller holds the label itself and a punch
    /// of its scale is softened by the wrapper around it.
    /// </summary>
    public static ArenaVisualizer Build(out Label rating) =>
        Ui.Panel(Skins.Panel,
                Ui.Image().Tinted(Palette.Night.WithAlpha(0.5f)).Sized(250).AtLeft(-16).Shifted(y: -8).Keep(out var shadow),
                Ui.Image().Sized(250).AtLeft(-16).Shifted(y: 4).Keep(out var badge),
                Ui.Label(TextStyles.Title with { Size = 62 }).Aligned(TextAlign.Left).Sized(430, 70).AtLeft(244).AtTop(24)
                    .Keep(out var title),
                Widgets.ProgressBar(out var progress).Sized(236, 28).AtLeft(244).AtBottom(42),
                Ui.Label(TextStyles.Caption with { Wraps = false }).Sized(180, 50).AtLeft(488).AtBottom(32).Keep(out var range),
                Ui.Panel(Skins.Well,
                        Ui.Image(Art.Named("menu/trophy")).Sized(56).AtTop(12),
                        Ui.Label(TextStyles.Figure).Named("Rating").Sized(180, 70).Keep(out rating).Cushioned().AtBottom(4))
                    .Wide(200).FillHeight(20).AtRight(22))
            .Named("Arena").Sized(920, 184)
            .With(new ArenaVisualizer(Arenas, badge, shadow, title, range, progress));

    /// <summary>
    /// The picture's name is derived from the title: "City Arena" becomes menu/arenas/city-arena.
    /// Renaming an arena therefore also changes which picture is looked up.
    /// </summary>
    private static ArenaValues Arena(string title, int minRating, int maxRating) =>
        new(title, Art.Named($"menu/arenas/{title.ToLowerInvariant().Replace(' ', '-')}"), minRating, maxRating);
}
