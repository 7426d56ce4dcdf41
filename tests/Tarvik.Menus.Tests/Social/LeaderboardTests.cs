/*
 * Checks the order, names and ratings of the leaderboard against standings forged into the
 * backend's reply. The forged reply or the refusal must be in place before Open, because opening
 * the dialog fetches the list. Lines then turns each row into one text to compare.
 */
using Tarvik.Game.Menus.Social;
using Tarvik.Game.Online.Account;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Visuals;
using Tarvik.Protocol.Accounts;
using Tarvik.Testing;

namespace Tarvik.Menus.Tests.Social;

public sealed class LeaderboardTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();

    private static List<UILeaderboardRow> Rows => Scene.All<UILeaderboardRow>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_best_come_first_under_short_plain_names_and_the_player_moves_with_their_rating()
    {
        // Out of order on purpose, so the sorting has to be the game's. The session's user id
        // makes Robin the player's own row.
        LeaderboardRow[] standings =
        [
            new("Robin", 1000, UserSession.Current.UserId),
            new("<size=300>Big", 900, "big"),
            new("Ada Byron King", 1100, "ada"),
        ];
        game.Network.ForgeReply<EventReply>(reply => reply with { ScriptData = new(Leaderboard: standings) });
        Open();

        // A name is cut to its first word and one letter of the second. The space between them
        // stays even without a second word, hence "Robin ".
        Assert.Equal(["1|Ada B|1100", "2|Robin |1000", "3|<size=300>Big |900"], Lines());
        // The size tag must appear as plain text. If it were obeyed, the label would grow far
        // taller.
        Assert.All(Rows[2].AllBelow<Label>(), label => Assert.True(label.TextSize.Y < 96));

        // Nothing is fetched again: going from 1000 to 1200 must move the player past Ada's 1100
        // in the open list.
        UserSession.Current.SetMMR(1200);
        Assert.Equal(["1|Robin |1200", "2|Ada B|1100", "3|<size=300>Big |900"], Lines());
        Assert.Equal([true, false, false], Rows.Select(row => row.IsPlayer));
    }

    [Fact]
    public void A_list_that_could_not_be_fetched_says_so()
    {
        game.Network.Refuse<LogEventRequest>("No.");
        Open();

        Assert.Empty(Rows);
        Assert.True(game.Shows("could not be fetched"));
    }

    /// <summary>
    /// Depends on the order of a row's labels: rank, name, rating.
    /// </summary>
    private static IEnumerable<string> Lines() =>
        Rows.Select(row => string.Join('|', row.AllBelow<Label>().Select(label => label.Text)));

    private void Open()
    {
        game.Tap("Ranking button");
        game.RunFor(0.5f);
    }
}
