/*
 * Covers what surrounds the play: sounds, the announcer, the countdown, the camera and the
 * banners. The tests trigger effects directly on the stage, let the host run for a set time and
 * then look at the state left behind. Those about sound read the heard set, which a hook fills
 * before each frame.
 */
using System.Numerics;
using System.Reflection;
using Tarvik.Game.MatchView.Arena;
using Tarvik.Game.Scenes.Match;
using Tarvik.Game.Theme;
using Tarvik.Platform.Engine.Audio;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Visuals;

namespace Tarvik.MatchView.Tests.Staging;

public sealed class AtmosphereTests : StageTest
{
    /// <summary>
    /// A voice that sounds over many frames is added just once, so the number of entries is the
    /// number of times something was played.
    /// </summary>
    private readonly HashSet<Voice> heard = [];

    public AtmosphereTests() => Host.OnBeforeFrame += _ => heard.UnionWith(Mixer.Voices);

    [Fact]
    public void Every_named_sound_has_its_file()
    {
        // A field holds either one clip or a sequence of clips, and both are flattened into one
        // list. A public static field of another type would fail at the cast.
        var clips = typeof(Sounds).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => field.GetValue(null))
            .SelectMany(value => value as IEnumerable<SoundClip> ?? [(SoundClip)value!]);
        Assert.All(clips, clip => Assert.True(clip.Seconds > 0));
    }

    [Fact]
    public void The_announcer_neither_talks_over_himself_nor_repeats_a_knockout_call()
    {
        // Of 24 requests only 12 may be heard: the shot call comes 1.9 seconds into the knockout
        // call and is dropped, while the next knockout call, 0.2 seconds later, gets through.
        for (var i = 0; i < 12; i++)
        {
            InGameAudioHandler.Instance!.KnockoutAnnouncement();
            Host.RunFor(1.9f);
            InGameAudioHandler.Instance.ShotAnnouncement();
            Host.RunFor(0.2f);
        }

        var calls = heard.Select(voice => voice.Clip).Where(clip => clip.Name.StartsWith("announcer")).ToList();
        Assert.Equal(12, calls.Count);
        // Pairs each call with the one before it. The first has none, so it is compared with the
        // first knockout clip, which therefore must not open the series.
        Assert.All(calls.Prepend(Sounds.KnockoutCalls[0]).Zip(calls), pair => Assert.NotSame(pair.First, pair.Second));
    }

    /// <summary>
    /// After 2.5 seconds 9, 8 and 7 have sounded, which makes three horns. A full run sounds 9 down
    /// to 1, and 0 is silent.
    /// </summary>
    [Theory]
    [InlineData(2.5f, "7", 3)]
    [InlineData(9, "0", 9)]
    public void The_countdown_sounds_once_a_number_until_it_runs_out_or_is_aborted(float seconds, string shown, int horns)
    {
        var countdown = Match.HurryUpTemplate().Spawn();
        Host.RunFor(seconds);
        Assert.Equal(shown, countdown.FindBelow<Label>()!.Text);
        Assert.Equal(shown == "0", countdown.IsDestroyed);

        // In the second case the countdown is already destroyed, so aborting it must do no harm
        // either.
        countdown.Abort();
        Host.RunFor(3);
        Assert.Equal(horns, heard.Count(voice => voice.Clip == Sounds.Countdown));
    }

    [Fact]
    public void The_camera_ends_in_the_pose_last_asked_for_however_it_is_shaken()
    {
        var camera = GamePlayCameraController.Instance!;
        Host.RunFor(2);
        Assert.Equal(RinkLayout.EnemyTurnCamera, camera.Transform.Position);

        // Two opposite glides start at once and the later one has to win. The second shake begins
        // while the first is still running, and neither may leave an offset or a tilt in the final
        // pose.
        camera.EnemyTurnView();
        camera.YourTurnView();
        camera.CameraShake(0.6f);
        Host.RunFor(0.2f);
        camera.CameraShake(0.4f);
        Host.RunFor(2.5f);
        Assert.Equal((RinkLayout.OwnTurnCamera, Vector3.Zero), (camera.Transform.Position, camera.Transform.Angles));
    }

    [Fact]
    public void Banners_put_themselves_away_and_the_discard_panel_survives_being_cut_short()
    {
        var title = Match.DiscardCardUI.FindBelow<Label>()!.Transform;
        // Taken before the panel first opens, as the position to which its title must return.
        var home = title.AnchoredPosition;
        Match.DiscardCardUI.Active = Match.YourTurnEffect.Active = true;
        Match.PeriodChangeEffect.AnimatePeriod(2);
        Host.RunFor(0.1f);
        // Closing and reopening without a frame between cuts the title's animation short. Were the
        // interrupted position taken as the new home, the title would end displaced.
        Match.DiscardCardUI.Active = false;
        Match.DiscardCardUI.Active = true;
        Host.RunFor(4);

        Assert.Equal(home, title.AnchoredPosition);
        Assert.False(Match.YourTurnEffect.Active || Match.PeriodChangeEffect.IsShowing);
    }
}
