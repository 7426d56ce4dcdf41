/*
 * Plays matches to their different endings and checks the score, the sounds, the rewards, the
 * clock and the way back to the menu. Start opens the game, Meet sets two scripted players against
 * each other, and StartLocalMatch and StartOnlineMatch begin a match for one. The tests drive the
 * returned MatchPlayer to a certain point, act there, and then run the game until the result
 * shows. Clock.Scale is shared by the whole game, so several tests check that it is back at 1
 * after the slow motion of a shot.
 */
using System.Numerics;
using Tarvik.Core.Rules.Automation.Computer;
using Tarvik.Core.Rules.Queries;
using Tarvik.Core.Rules.State;
using Tarvik.Foundation.Storage;
using Tarvik.Game.MatchView.Hands;
using Tarvik.Game.MatchView.Shot;
using Tarvik.Game.MatchView.Views;
using Tarvik.Game.Online.Account;
using Tarvik.Game.Online.Catalogue;
using Tarvik.Game.Scenes;
using Tarvik.Game.Scenes.Match;
using Tarvik.Game.Theme;
using Tarvik.Platform.Engine.Audio;
using Tarvik.Platform.Engine.Drawing;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Timing;
using Tarvik.Platform.Engine.Visuals;
using Tarvik.Protocol.Accounts;
using Tarvik.Protocol.Matches;
using Tarvik.Testing.Matches;
using Tarvik.Testing.Network;

namespace Tarvik.MatchView.Tests.Playing;

public sealed class EndingTests : MatchTest
{
    // Both goalies have the same power. The player starts the period, and so is the first to run out of skaters.
    [Theory]
    [InlineData(1, 1, "goal")]
    [InlineData(0, 1, "reflect return goal")]
    [InlineData(0, 0, "reflect")]
    public void The_totals_decide_how_the_players_shot_ends(int skaters, int rivalSkaters, string expected)
    {
        Start();
        // The rival's strategy comes first and the player's own second.
        var player = Meet(out _, new Scripted(rivalSkaters, strongestFirst: false), new Scripted(skaters));
        Assert.Equal(player.View.LocalPlayerId, player.Board.PlayerTurnOrder[0]);
        (SoundClip Clip, string Name)[] cues =
            [(Sounds.ShotReflect, "reflect"), (Sounds.ShotReturn, "return"), (Sounds.Goal, "goal")];
        HashSet<SoundClip> heard = [];
        // Voices are gathered on every frame, because a clip may have finished by the time the
        // period is over.
        Game.OnBeforeFrame += _ => heard.UnionWith(Mixer.Voices.Select(voice => voice.Clip));

        player.PlayUntil(() => player.Board.Round == 1);

        // The names come out in the order of the cues list, not in the order heard, so this proves
        // which sounds were played but not their sequence.
        Assert.Equal(expected, string.Join(' ', cues.Where(cue => heard.Contains(cue.Clip)).Select(cue => cue.Name)));
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void With_no_card_to_shoot_from_the_shot_starts_at_centre_ice_and_still_ends_the_period()
    {
        var player = Start().StartLocalMatch(strategy: new Scripted(skaters: 0));
        player.PlayUntil(() => player.IsAskedToPlay);
        var goal = player.Am.GetGoalieSlot(player.View.LocalPlayerId);
        // The script plays no skaters, so without the goalie there is no card left from which the
        // shot could start.
        goal.RemoveCard(goal.CurrentCard!);
        player.Shoot();

        Game.RunUntil(() => Scene.Find<Puck>() is not null);
        var puck = Scene.Find<Puck>()!;
        Assert.Equal(RinkLayout.CentreIce.AsVector2(), puck.Transform.Position.AsVector2());
        Game.RunUntil(() => puck.IsDestroyed, withinSeconds: 20);
        Assert.Equal((1, 1f), (player.Board.Round, Clock.Scale));
    }

    [Fact]
    public void A_match_won_in_two_periods_starts_no_third_and_counts_its_rewards_once()
    {
        // With 95 points at level 1, a gain of 5 is enough to reach level 2, so the meter has to
        // carry over.
        Start(backend: Backend with { NewAccounts = Backend.NewAccounts with { Level = 1, Exp = 95 } });
        var player = Meet(out var rival, new Scripted(skaters: 0), new Scripted(skaters: 1));
        var turns = 0;
        // This keeps the number of announcements at the latest turn end. If it is unchanged four
        // seconds after the match, no third period was begun.
        player.Am.OnTurnEndEvent += (_, _, _) => turns = player.Am.Announcements;

        player.PlayToTheEnd();
        Game.RunFor(4);

        var result = GameOverData.LastGameOverData!;
        Assert.Equal(("2:0", turns), (player.Dialog.StatsLabel.Text, player.Am.Announcements));
        // The account starts with a rating of 1000, and the gain may be added only once.
        Assert.Equal(($"{1000 + result.MMRGain}", $"<size=75>+</size>{result.MMRGain}"),
            (player.Dialog.CurrentRatingLabel.Text, player.Dialog.RatingGainedLabel.Text));
        // Level 1 takes 100 points: a gain of 30, for example, makes 125, which shows as level 2
        // with 25 points.
        Assert.Equal((2, 95 + result.ExpGain - 100), (player.Dialog.ExpMeter.CurrentLevel, player.Dialog.ExpMeter.CurrentExp));
        Assert.DoesNotContain(Game.LogLines, line => line.StartsWith("error"));
        Assert.NotNull(rival.Result);
    }

    [Fact]
    public void The_white_flag_asks_first_and_then_loses_the_match()
    {
        var player = Watch(Start().StartOnlineMatch());
        player.AwaitQuestion();

        Game.Tap("WhiteFlag");
        Game.RunFor(0.2f);
        Game.Tap("Play on");
        Game.RunFor(1);
        // Playing on must close the question and leave the match running.
        Assert.False(player.IsOver || Game.Shows("Give up?"));

        Concede();
        Game.RunUntil(() => player.IsOver);
        Assert.Equal(("You Lose!", "By Concede", "0:0"), Verdict(player));
        Assert.StartsWith("<size=75>-</size>", player.Dialog.RatingGainedLabel.Text);

        Game.RunFor(1.5f);
        // A tap on the result dialog itself must not leave the match; only Leave does that.
        Game.Tap(player.Dialog);
        Game.RunFrames(2);
        Assert.Equal(SceneNames.InGame, Scene.Name);
        player.Leave();
        Game.RunUntilScene(SceneNames.Menu);
        Game.RunFrames(2);
        // A match that was conceded and answered is over in the ordinary way, so the menu must not
        // call it abandoned.
        Assert.False(Game.Shows("Match abandoned"));
    }

    [Fact]
    public void A_concession_in_mid_shot_ends_the_match_at_once_and_leaves_no_slow_motion()
    {
        Start();
        var player = Meet(out var rival, new Scripted(skaters: 3));
        player.PlayUntil(() => player.IsAskedToPlay);
        // The rival takes no more turns, which leaves the concession below as its only act.
        rival.TakesTurns = false;
        player.Shoot();
        // A scale below 1 marks the slow motion, so the concession arrives in the middle of the
        // shot.
        Game.RunUntil(() => Clock.Scale < 1);

        rival.Concede();
        // The limit of one second is the point here: the end may not wait for the shot to play
        // out.
        Game.RunUntil(() => player.IsOver, withinSeconds: 1);

        Assert.Equal(("You Win!", "Player Conceded", "0:0"), Verdict(player));
        player.Leave();
        Game.RunUntilScene(SceneNames.Menu);
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void A_concession_that_goes_unanswered_leaves_the_match_and_is_reported_once_as_abandoned()
    {
        Start().StartOnlineMatch().AwaitQuestion();
        // Requests are dropped only once the match has asked its first question, so it starts
        // normally and just the concession gets no answer.
        Game.Network.Outgoing = request => request is LogEventRequest ? Fate.Drop : Fate.Pass;

        Concede();
        // The game must give up waiting by itself and go to the menu within this time.
        Game.RunUntilScene(SceneNames.Menu, withinSeconds: 30);
        Game.RunFrames(2);

        Assert.True(Game.Shows("Match abandoned"));
        // The key that marks a running match must be gone, although no answer came.
        Assert.False(LocalStorage.HasKey(GameViewV2.KEY_IS_IN_GAME));
        Game.Tap("OK");
        Assert.False(Game.Shows("Match abandoned"));
    }

    [Fact]
    public void A_local_match_ends_with_a_way_out_and_changes_nothing()
    {
        var player = Watch(Start().StartLocalMatch(RandomDeck(7), new ComputerStrategy()));
        // Rating and level are noted before play, and the coin gain is expected to be 0, since a
        // local match earns nothing.
        var before = ($"{UserSession.Current.MMR}", UserSession.Current.Level, "0");
        Assert.False(LocalStorage.HasKey(GameViewV2.KEY_IS_IN_GAME));
        Assert.Null(Scene.FindObject("WhiteFlag"));

        player.PlayToTheEnd();
        Game.RunFor(3);

        AssertSound(player);
        Assert.Equal(
            before,
            (player.Dialog.CurrentRatingLabel.Text, player.Dialog.ExpMeter.CurrentLevel, player.Dialog.CoinGainLabel.Text));
        // A local match must also stay off the network, so no match event may have been sent.
        Assert.DoesNotContain(Game.Network.Sent, request => request is MatchEventRequest);
        player.Leave();
        Game.RunUntilScene(SceneNames.Menu);
    }

    private static (string, string, string) Verdict(MatchPlayer player) =>
        (player.Dialog.ResultLabel.Text, player.Dialog.ReasonLabel.Text, player.Dialog.StatsLabel.Text);

    private void Concede()
    {
        Game.Tap("WhiteFlag");
        // The question gets a moment to open before its button is tapped.
        Game.RunFor(0.2f);
        Game.Tap("Concede");
    }

    [Fact]
    public void The_next_periods_hand_waits_painted_ahead_as_the_deck_changes()
    {
        Start();
        var player = Meet(out _, new Scripted(1), new Scripted(1));
        var waiting = Scene.Find<NextDraws>()!.Object.AllBelow<Image>();
        var deck = player.View.Am.GetPlayer(player.View.LocalPlayerId)!.Deck;
        // Next and Shown are local functions that read the live deck and images at each call, so
        // the same comparison works again after cards are drawn.
        List<Picture?> Next() => [.. deck.Take(waiting.Count).Select(CardResourcesAtlas.GetPortrait)];
        // Each side is cut to the length of the other: with five images and three cards, both
        // lists hold three pictures.
        List<Picture?> Shown() => [.. waiting.Take(deck.Count).Select(image => image.Picture)];

        player.PlayUntil(() => player.IsAskedToPlay);
        // Without this, two empty lists would count as a match.
        Assert.NotEmpty(deck);
        Assert.Equal(Next(), Shown());

        player.PlayUntil(() => player.Board.Round == 1 && player.IsAskedToPlay);
        Assert.Equal(Next(), Shown());
        // Images beyond the end of the deck must be blank, not left with the picture of a card
        // already drawn. If the deck still fills them all, there is nothing to check.
        Assert.All(waiting.Skip(deck.Count), image => Assert.Null(image.Picture));
    }
}
