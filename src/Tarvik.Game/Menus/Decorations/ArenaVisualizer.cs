using Tarvik.Game.Online.Account;

namespace Tarvik.Game.Menus.Decorations;

public sealed record ArenaValues(string Title, Picture Sprite, int MinRating, int MaxRating);

/// <summary>Shows the arena that the player's rating belongs to, and how far it is to the next.</summary>
/// <param name="arenas">From the lowest up. A shared bound belongs to the higher; the outer two take all beyond them.</param>
public sealed class ArenaVisualizer(
    IReadOnlyList<ArenaValues> arenas, Image badge, Image shadow, Label title, Label range, Image progress) : Component
{
    protected override void OnStarted()
    {
        var rating = UserSession.Current.MMR;
        var arena = arenas.LastOrDefault(candidate => candidate.MinRating <= rating) ?? arenas[0];
        badge.Picture = shadow.Picture = arena.Sprite;
        title.Text = arena.Title;
        range.Text = $"{arena.MinRating}<size=25>-</size>{arena.MaxRating}";
        progress.FillAmount = Math.Clamp((float)(rating - arena.MinRating) / (arena.MaxRating - arena.MinRating), 0, 1);
    }
}
