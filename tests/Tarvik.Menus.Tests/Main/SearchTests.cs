/*
 * Plays the match search of the main menu in a running test game and checks both what was sent to
 * the backend and where the player ends up. xUnit builds a new instance, and with it a new game,
 * for each test case. A test that bends the network sets its rule before the step the rule is
 * meant for, because rules act on traffic that is still to come. Search then returns once the
 * request has gone out, and AwaitMenu or RunUntilScene waits for the outcome. Where a test must
 * show that the backend has let go of the player, AssertNotInQueue probes it with a rival.
 */
using System.Numerics;
using Tarvik.Foundation.Storage;
using Tarvik.Game.Menus.Main;
using Tarvik.Game.Scenes;
using Tarvik.Platform.Engine.Hosting;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Protocol.Matches;
using Tarvik.Protocol.Messages;
using Tarvik.Testing;
using Tarvik.Testing.Network;

namespace Tarvik.Menus.Tests.Main;

public sealed class SearchTests : IDisposable
{
    private static readonly Vector2 Outside = new(100, 60);

    private readonly TestGame game = TestGame.Start();

    public SearchTests() => game.FrameSeconds = 1 / 30f;

    /// <summary>
    /// The actions of the search requests, in the order sent. A null action is the search itself
    /// and a cancel carries another one, so [null] means one search and no cancel.
    /// </summary>
    private List<string?> RequestsSent => [.. game.Network.Sent.OfType<FindMatchRequest>().Select(request => request.Action)];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Fate.Pass)]
    [InlineData(Fate.Drop)]
    public void A_search_leads_to_the_match_even_if_only_the_push_notice_of_its_start_arrives(Fate ofStartedMessage)
    {
        game.Network.Incoming = (frame, _) => frame.Message is ChallengeStartedMessage ? ofStartedMessage : Fate.Pass;
        Search();
        game.AddPlayer().FindMatch();

        game.RunUntilScene(SceneNames.InGame);
    }

    [Fact]
    public void A_match_that_was_over_before_it_was_heard_of_ends_the_search_without_a_cancel()
    {
        // Drops each frame with a message and each push but the one of the won match. Frames with
        // neither, such as plain replies, still pass, so the end of the match is the first the
        // game hears of it.
        game.Network.Incoming = (frame, _) =>
            frame.Message is not null || frame.Push is { Class: not ".ChallengeWonMessage" } ? Fate.Drop : Fate.Pass;
        Search();
        var rival = game.AddPlayer();
        rival.FindMatch();
        // The rival can only concede once the two have been paired, which its match id shows.
        game.RunUntil(() => rival.MatchId is not null, withinSeconds: 5);
        rival.Concede();

        AwaitMenu();
        Assert.Equal([null], RequestsSent);
    }

    [Theory]
    [InlineData(Fate.Pass)]
    [InlineData(Fate.Late)]
    public void Closing_the_dialog_leaves_the_queue_whether_or_not_the_search_was_confirmed(Fate ofConfirmation)
    {
        // Search waits for the request and not for its answer, so with Late the tap outside comes
        // while the confirmation is still out.
        game.Network.Incoming = OnceToReplyOf<FindMatchRequest>(ofConfirmation);
        Search();
        game.Tap(Outside);

        AwaitMenu();
        AssertNotInQueue();
    }

    [Fact]
    public void A_search_that_is_never_confirmed_fails_and_is_cancelled()
    {
        game.FrameSeconds = 0.1f;
        // Only the answer to the search itself is lost. The cancel has an action, so its answer
        // gets through.
        game.Network.Incoming = (_, request) => request is FindMatchRequest { Action: null } ? Fate.Drop : Fate.Pass;
        Search();

        AwaitMenu(withinSeconds: 25);
        AssertNotInQueue();
    }

    [Fact]
    public void Closing_the_dialog_in_time_sends_nothing_and_the_next_search_is_sent_once()
    {
        OpenDialog();
        game.Tap(Outside);
        AwaitMenu();
        // As long as Search allows a request to go out, so an empty list means that none was sent,
        // not that it was still to come.
        game.RunFor(2);
        Assert.Empty(RequestsSent);

        Search();
        game.RunFor(2);
        Assert.Equal([null], RequestsSent);
    }

    [Fact]
    public void A_refused_search_returns_to_the_menu_with_the_reason()
    {
        game.Network.Refuse<FindMatchRequest>("The rink is closed.");
        Search();

        AwaitMenu();
        Assert.True(game.Shows("The rink is closed."));
        Assert.Equal([null], RequestsSent);
    }

    [Fact]
    public void A_failed_cancel_returns_to_the_menu_with_a_message()
    {
        Search();
        // Gives the search time to be confirmed. The refusal goes by request type, and search and
        // cancel share one, so set earlier it could hit the search instead.
        game.RunFor(0.5f);
        game.Network.Refuse<FindMatchRequest>("Busy.");
        game.Tap("Cancel search");

        AwaitMenu();
        Assert.True(game.Shows("could not be stopped"));
    }

    [Fact]
    public void A_search_given_up_as_the_network_fails_does_not_wake_when_it_returns()
    {
        Search();
        game.RunFor(0.5f);
        // The search is already out, so the one request this drops is the cancel. The network then
        // goes down, which keeps a repeated cancel from getting through during the outage.
        game.Network.Outgoing = OnceTo<FindMatchRequest>(Fate.Drop);
        game.Tap("Cancel search");
        game.Network.IsDown = true;
        game.FrameSeconds = 0.25f;
        game.RunFor(25);

        game.Network.IsDown = false;
        AwaitMenu(withinSeconds: 15);
        AssertNotInQueue();
    }

    [Fact]
    public void The_very_first_play_is_the_lesson_and_asks_the_backend_for_nothing()
    {
        // A stored count of 0 makes play lead to the lesson, and starting it raises the count to
        // 1.
        LocalStorage.SetInt(UIMainScreen.MatchesStartedKey, 0);
        game.Load(SceneNames.Menu);
        OpenDialog();

        game.RunUntilScene(SceneNames.InGameTutorial);
        Assert.Equal(1, LocalStorage.GetInt(UIMainScreen.MatchesStartedKey));
        Assert.Empty(RequestsSent);
    }

    private void OpenDialog()
    {
        game.RunFor(0.6f);
        game.Tap("Play button");
        game.RunUntil(() => game.Shows(UIMatchmakingDialog.OriginalText), withinSeconds: 1);
    }

    private void Search()
    {
        OpenDialog();
        game.RunUntil(() => RequestsSent.Count > 0, withinSeconds: 2);
    }

    /// <summary>
    /// The button alone proves little, since it may lie under the dialog. It must also be open to a
    /// tap, and the dialog's text must be gone.
    /// </summary>
    private void AwaitMenu(float withinSeconds = 5) => game.RunUntil(
        () => Scene.FindObject("Play button") is { } play && Aim.TryAt(play) is not null
            && !game.Shows(UIMatchmakingDialog.OriginalText),
        withinSeconds);

    /// <summary>
    /// A player still in the queue would be paired with the rival within the two seconds. The rival
    /// is left searching, so this belongs at the end of a test.
    /// </summary>
    private void AssertNotInQueue()
    {
        var rival = game.AddPlayer();
        rival.FindMatch();
        game.RunFor(2);
        Assert.Null(rival.MatchId);
    }
}
