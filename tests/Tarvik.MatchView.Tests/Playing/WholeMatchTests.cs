/*
 * Plays complete matches against the backend's computer and against a second client, and a third
 * kind in which random gestures disturb the play. The seed fixes decks, strategies and gestures,
 * so a failing case can be run again. The first two tests hand their match to PlayOut, which
 * checks the board at rest through Watch and then the closing dialog, the stored account and the
 * way back to the menu. The fidgeting test runs its own loop and makes its checks only at chosen
 * moments.
 */
using System.Numerics;
using Tarvik.Core.Rules.Automation;
using Tarvik.Core.Rules.Automation.Computer;
using Tarvik.Core.Rules.Queries;
using Tarvik.Foundation.Storage;
using Tarvik.Game.MatchView.Views;
using Tarvik.Game.Online.Account;
using Tarvik.Game.Scenes;
using Tarvik.Platform.Engine.Hosting;
using Tarvik.Platform.Engine.Timing;
using Tarvik.Protocol.Matches;
using Tarvik.Protocol.Wire;
using Tarvik.Testing.Matches;

namespace Tarvik.MatchView.Tests.Playing;

/// <summary>Seeded matches on decks from the whole set, by taps and drags alone. TARVIK_MATCHES=200 makes a soak.</summary>
public sealed class WholeMatchTests : MatchTest
{
    /// <summary>
    /// Without the variable, or with one that is no number, seeds 1 to 5 run.
    /// </summary>
    public static TheoryData<int> Seeds =>
        [.. Enumerable.Range(1, int.TryParse(Environment.GetEnvironmentVariable("TARVIK_MATCHES"), out var count) ? count : 5)];

    /// <summary>
    /// Each seed has twenty deals of its own: seed 3 tries 60 to 79. The query is lazy, so dealing
    /// stops at the first fitting seat, and each new Start disposes of the game before it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_match_against_the_backends_computer_shows_its_board_throughout_from_either_seat(int seed)
    {
        // The backend draws the seats, so it deals until odd seeds have the first and even seeds the second.
        var player = Enumerable.Range(seed * 20, 20)
            .Select(deal => Start(deal).StartOnlineMatch(RandomDeck(seed), StrategyFor(seed)))
            .First(dealt => dealt.Am.IsPlayerOne(dealt.View.LocalPlayerId) == int.IsOddInteger(seed));
        PlayOut(Watch(player));
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void So_does_a_match_against_a_person_from_the_second_seat(int seed)
    {
        // The remainder varies the rival's pace from 0 to 3 seconds.
        var rival = Start(seed).AddPlayer();
        (rival.Strategy, rival.ThinkSeconds) = (StrategyFor(seed + 1), seed % 4);
        var rivalDeck = new ChosenDeck(RandomDeck(seed + 1000).ConvertAll(card => card.Id), WireFormat.ClientVersion);

        // Whoever joins the queue last gets the first seat.
        RoutineHandler.RunAfterDelay(
            0.3f, () => rival.Client.Send(new FindMatchRequest(FindMatchRequest.DefaultCode, 0, rivalDeck)));
        var player = Watch(Game.StartOnlineMatch(RandomDeck(seed + 500), StrategyFor(seed)));

        Assert.False(player.Am.IsPlayerOne(player.View.LocalPlayerId));
        // From the second seat the board is turned round: the nine slots 0 to 8 run backwards, 9
        // and 10 change places, and 11 stays.
        Assert.Equal([8, 7, 6, 5, 4, 3, 2, 1, 0, 10, 9, 11], player.Stage.VisualSlots.Select(visual => visual.Slot.Id));
        PlayOut(player);
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Fidgeting_with_the_cards_at_any_moment_does_no_harm(int seed)
    {
        // The one source for every gesture. Adding, removing or reordering a draw changes the
        // whole sequence that a seed stands for.
        var chance = new Random(seed);
        var player = Watch(Start(seed).StartOnlineMatch(RandomDeck(seed + 250), StrategyFor(seed)));
        // Watch has just installed the check at rest. It is taken off because the board may rest
        // while a card is held or open; the loop calls AssertSound itself instead.
        player.OnRest = null;

        // Clear of the white flag, which is in the top left corner.
        Vector2 Anywhere() => chance.Next(3) == 0 && player.View.VisualCards is [_, ..] cards
            && Aim.TryAt(cards[chance.Next(cards.Count)]) is { } onCard
                ? onCard
                : new(chance.Next(1080), chance.Next(1600));

        for (var bout = 0; !player.IsOver; bout++)
        {
            // Fails a match that gestures have brought to a standstill, which would otherwise loop
            // forever.
            Assert.True(bout < 300, "The match does not get on.");
            for (var gesture = 0; gesture < 12 && !player.IsOver; gesture++)
            {
                Game.Press(Anywhere());
                var slot = Aim.MiddleOf(player.Stage.VisualSlots[chance.Next(12)]);
                // Half of the gestures are plain taps. The rest are drags, and half of those end
                // on a slot, so that some amount to real moves.
                if (chance.Next(2) == 0)
                    Game.MoveTo(chance.Next(2) == 0 ? Anywhere() : slot, chance.NextSingle());
                Game.Release();
                Game.RunFrames(chance.Next(6));
            }

            // A tap beside the rink closes whatever is open.
            Game.Tap(new Vector2(10, 1200));
            player.AwaitQuestion();
            // Other questions, such as an effect's request, are answered without the check.
            if (player.IsAskedToPlay || player.IsAskedToDiscard)
                AssertSound(player);
            // Gestures alone need not advance the match; this regular answer does.
            if (!player.IsOver)
                player.Answer();
        }

        Assert.Empty(Game.Errors);
    }

    /// <summary>
    /// Seeds divisible by three get the computer's strategy: 1 and 2 play at random, 3 does not.
    /// </summary>
    private static IPlayStrategy StrategyFor(int seed) => seed % 3 == 0 ? new ComputerStrategy() : new RandomStrategy(seed);

    private void PlayOut(MatchPlayer player)
    {
        // Taken before the match, because the dialog opens with the old rating and shows the new
        // one only after the three seconds below.
        var ratingBefore = UserSession.Current.MMR;
        // The key must exist while the match runs and be gone after it, as checked further down.
        Assert.True(LocalStorage.HasKey(GameViewV2.KEY_IS_IN_GAME));

        player.PlayToTheEnd();
        var dialog = player.Dialog;
        Assert.Equal($"{ratingBefore}", dialog.CurrentRatingLabel.Text);
        Game.RunFor(3);

        AssertSound(player);
        // Time must run at normal speed again once the match is over.
        Assert.Equal(1, Clock.Scale);
        var (local, remote) = (player.View.LocalPlayerId, player.View.RemotePlayerId);
        Assert.Equal($"{player.Board.GetRoundScore(local)}:{player.Board.GetRoundScore(remote)}", dialog.StatsLabel.Text);
        Assert.Equal(
            player.Board.Winner is null ? "Draw!" : player.Board.Winner == local ? "You Win!" : "You Lose!",
            dialog.ResultLabel.Text);
        Assert.Equal(
            ($"{UserSession.Current.MMR}", UserSession.Current.Level, UserSession.Current.Exp),
            (dialog.CurrentRatingLabel.Text, dialog.ExpMeter.CurrentLevel, dialog.ExpMeter.CurrentExp));
        Assert.False(LocalStorage.HasKey(GameViewV2.KEY_IS_IN_GAME));
        player.Leave();
        Game.RunUntilScene(SceneNames.Menu);
    }
}
