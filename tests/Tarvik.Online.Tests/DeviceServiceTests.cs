/*
 * Tests three services around the game: the cover shown during an outage, the delivery of push
 * notifications and the daily reminder. Each test builds its own game and steps it by frames or by
 * moving the simulated clock. The outage and push tests need a signed-in session, while the
 * reminder test only launches the game.
 */
using Tarvik.Game.Online.Services;
using Tarvik.Game.Theme;
using Tarvik.Platform.Engine.Canvas;
using Tarvik.Platform.Engine.Canvas.Widgets;
using Tarvik.Platform.Engine.Hosting;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Services;
using Tarvik.Protocol.Matches;
using Tarvik.Protocol.Messages;
using Tarvik.Protocol.Wire;
using Tarvik.Simulation.Drills;
using Tarvik.Testing;
using static Tarvik.Game.Online.Services.Connectivity.BaseInternetStatus;
using static Tarvik.Online.Tests.Setups;

namespace Tarvik.Online.Tests;

public sealed class DeviceServiceTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_outage_covers_the_scene_until_the_session_is_back(bool isBackendDown)
    {
        using var game = TestGame.Start(Bare);
        // The button serves as a probe: TryAt gives null while something lies over it.
        var button = game.Show(Ui.Canvas(Widgets.Button(ButtonStyle.Primary, "Play"))).FindBelow<Button>()!;
        var changes = new List<ConnectionStatus>();
        Instance!.OnConnectionStatusChanged += changes.Add;
        // Ten quiet seconds with the listener attached; a false alarm in this time would show up
        // in the list of changes below.
        game.RunFor(10);

        game.Network.IsDown = !isBackendDown;
        if (isBackendDown)
            game.World.Backend.Stop();
        game.RunFor(1);
        // Input is blocked within a second, but the text comes later, so a short hiccup does not
        // flash a message.
        Assert.Null(Aim.TryAt(button));
        Assert.False(game.Shows("Reconnecting"));
        game.RunFor(20);
        Assert.True(game.Shows("Reconnecting"));

        game.Network.IsDown = false;
        game.World.Backend.Start();
        game.RunUntil(() => Aim.TryAt(button) is not null);
        Assert.Equal([ConnectionStatus.Disconnected, ConnectionStatus.Connected], changes);
        Assert.True(GameServices.Backend.IsAuthenticated);
    }

    [Fact]
    public void A_push_notification_crosses_from_its_own_thread_to_the_main_one()
    {
        using var game = TestGame.Start(Bare);
        var (pushThread, mainThread) = (0, Environment.CurrentManagedThreadId);
        var received = new List<(string, string?, string?, int)>();
        GameServices.Push.OnMessageReceived += _ => pushThread = Environment.CurrentManagedThreadId;
        FirebaseNotificationsManager.OnGameSparksNotificationReceived += (kind, messageId, challengeId) =>
            received.Add((kind, messageId, challengeId, Environment.CurrentManagedThreadId));

        // A notice without a class must be skipped; otherwise a second entry would appear in the
        // list of received ones.
        game.Network.Inject(WireFormat.Write(new ServerFrame { Push = new PushNotice(Class: null, "not ours") }));
        var message = game.Await<Message>(heard =>
        {
            GameServices.Backend.OnMessage += heard;
            GameServices.Backend.Send(new InviteRequest(Challenge.TestCode));
        });
        game.RunFor(1);

        // The manager's event must arrive on the main thread, although the push service raised its
        // own event on another.
        Assert.Equal([(".ChallengeJoinedMessage", message.MessageId, message.ChallengeId, mainThread)], received);
        Assert.NotEqual(mainThread, pushThread);
    }

    /// <summary>
    /// Five o'clock sharp already counts as past, so the next reminder is 24 * 60 = 1440 minutes
    /// away. From 23:30 it is 30 minutes to midnight plus 17 hours, 1050 minutes.
    /// </summary>
    [Theory]
    [InlineData("16:59", 1)]
    [InlineData("17:00", 24 * 60)]
    [InlineData("23:30", 17 * 60 + 30)]
    public void The_one_reminder_falls_due_at_the_next_five_o_clock(string startTime, int minutesAhead)
    {
        using var game = TestGame.Launch(Bare);
        var time = game.World.Time;
        game.World.Backend.Stop();
        game.RunFrames();
        // Subtracting one TimeOnly from another wraps around midnight and is not negative, so the
        // clock only moves forward: from 18:00 to 16:59 is 22 hours and 59 minutes.
        time.Advance(TimeOnly.Parse(startTime) - TimeOnly.FromDateTime(time.GetUtcNow().DateTime));
        game.Reminders.Clear();

        // With frames of no length, only the Advance calls below move the clock, which keeps the
        // one-second margin exact.
        game.FrameSeconds = 0;
        game.Show(Ui.Group().With(new TempNotificationManager()));
        time.Advance(TimeSpan.FromMinutes(minutesAhead) - TimeSpan.FromSeconds(1));
        Assert.Empty(game.Reminders);

        time.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal("It's Tarvik time!", Assert.Single(game.Reminders).Title);
    }
}
