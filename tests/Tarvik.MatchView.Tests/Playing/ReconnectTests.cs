/*
 * Breaks the connection of a running match in two ways and checks that both players still end with
 * the same round winners. One test takes the network down entirely, once in each player's turn,
 * and restores it through Reconnect; the other leaves it up but drops the incoming frames that
 * carry a message.
 */
using Tarvik.Core.Rules.Automation.Computer;
using Tarvik.Game.Online.Services.Connectivity;
using Tarvik.Protocol.Messages;
using Tarvik.Testing.Network;

namespace Tarvik.MatchView.Tests.Playing;

public sealed class ReconnectTests : MatchTest
{
    private static bool IsConnected => BaseInternetStatus.Instance!.Status == BaseInternetStatus.ConnectionStatus.Connected;

    [Fact]
    public void A_match_goes_on_after_outages_in_either_players_turn()
    {
        Start();
        var player = Meet(out var rival, new ComputerStrategy());
        player.PlayUntil(() => player.IsAskedToPlay);

        Game.Network.IsDown = true;
        Game.RunUntil(() => !IsConnected);
        // The label must hold this text through five seconds of outage and move on once the
        // connection is back.
        var frozen = player.Stage.LblTimer.Text;
        Game.RunFor(5);
        Assert.Equal(frozen, player.Stage.LblTimer.Text);
        Reconnect();
        Assert.NotEqual(frozen, player.Stage.LblTimer.Text);

        // The turn gets through, and the connection breaks before the rival's answer.
        var relayed = rival.TurnsRelayed;
        player.Shoot();
        Game.RunUntil(() => rival.TurnsRelayed > relayed);
        Game.Network.IsDown = true;
        // The count rises a second time while the network is down, so the match can go on only if
        // the rival's turn is recovered afterwards.
        Game.RunUntil(() => rival.TurnsRelayed > relayed + 1);
        Reconnect();

        player.PlayToTheEnd();
        Assert.Equal(rival.Board!.RoundWinners, player.Board.RoundWinners);
    }

    [Fact]
    public void A_match_whose_messages_are_all_lost_is_carried_by_the_push_notifications()
    {
        Start();
        var player = Meet(out var rival, new Scripted(skaters: 1), new Scripted(skaters: 2));
        player.AwaitQuestion();
        // Set only once the first question is up, so the match itself starts on an undisturbed
        // connection.
        Game.Network.Incoming = (frame, _) => frame.Message is not null ? Fate.Drop : Fate.Pass;

        player.PlayToTheEnd();

        Assert.Contains(Game.Network.Sent, request => request is RecentMessagesRequest { EntryCount: 5 });
        Assert.Equal(rival.Board!.RoundWinners, player.Board.RoundWinners);
    }

    private void Reconnect()
    {
        Game.Network.IsDown = false;
        Game.RunUntil(() => IsConnected, withinSeconds: 30);
        // Gives the view some frames to react before the caller reads it, as the timer check does.
        Game.RunFrames();
    }
}
