/*
 * Draws one place on the leaderboard, and keeps the rating and the player mark by which the
 * handler sorts and finds rows. The handler sets the name, rating and mark once the row is
 * spawned, then the background and rank after every sort.
 */
namespace Tarvik.Game.Menus.Social;

public sealed class UILeaderboardRow(Image bgImage, Image medal, Label rankText, Label nameText, Label scoreText) : Component
{
    private static readonly Color PlayerHighlight = Color.Hex("#FFE142FF");
    /// <summary>
    /// Indexed by rank less one, and its length decides who gets a medal: rank 3 takes the last
    /// colour, rank 4 the plain panel.
    /// </summary>
    private static readonly Color[] Medals = [Palette.Gold, Palette.Silver, Palette.Copper];

    public int MMR { get; private set; }

    public bool IsPlayer { get; private set; }

    /// <summary>The first word, a space, and the initial of the second word if there is one.</summary>
    public static string GetShortenedName(string name) => name.Split(' ') is [_, [_, ..] second, ..] words
        ? $"{words[0]} {second.EnumerateRunes().First()}"
        : $"{name.Split(' ')[0]} ";

    public void UpdateRow(string name, int mmr)
    {
        SetName(name);
        SetMMR(mmr);
    }

    /// <summary>
    /// "Blue Fox Runner" becomes "Blue F", while "Blue" keeps a trailing space.
    /// </summary>
    public void SetName(string name) => nameText.Text = GetShortenedName(name);

    /// <summary>
    /// The assignment inside the text stores the rating as it is shown, so the sort and the label
    /// agree.
    /// </summary>
    public void SetMMR(int mmr) => scoreText.Text = $"{MMR = mmr}";

    public void SetIsPlayer(bool isPlayer)
    {
        IsPlayer = isPlayer;
        if (!isPlayer)
            return;

        bgImage.Tinted(PlayerHighlight).Enabled = true;
        nameText.Color = scoreText.Color = Palette.Ink;
    }

    /// <summary>
    /// The player's highlight is a tint on this image, so it must stay on in the unshaded places
    /// too.
    /// </summary>
    public void SetShowBackground(bool show) => bgImage.Enabled = show || IsPlayer;

    /// <param name="rank">From 1.</param>
    public void SetRank(int rank)
    {
        var hasMedal = rank <= Medals.Length;
        medal.Color = hasMedal ? Medals[rank - 1] : Palette.Panel;
        (rankText.Text, rankText.Color) = ($"{rank}", hasMedal ? Palette.Ink : Palette.Frost);
    }
}
