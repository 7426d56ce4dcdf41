/*
 * Checks the dialogs of the running menu: which of two stacked ones a tap can reach, and that a
 * volume set in one outlives a restart. Reach is tested with Aim.TryAt, which gives null for what
 * is covered, and dialogs are closed by tapping outside them.
 */
using System.Numerics;
using Tarvik.Game.Menus.Controls;
using Tarvik.Game.Menus.Framework.Dialogs;
using Tarvik.Game.Menus.Social;
using Tarvik.Platform.Engine.Audio;
using Tarvik.Platform.Engine.Hosting;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Testing;

namespace Tarvik.Menus.Tests.Framework;

public sealed class DialogStackTests
{
    private static readonly Vector2 OnDeckTab = new(100, 60);

    [Fact]
    public void Only_the_top_dialog_is_reached_and_each_tap_outside_closes_one()
    {
        using var game = TestGame.Start();
        // Neither dialog is open yet, so the search has to include inactive objects.
        var (under, over) = (Scene.Find<UILeaderboardDialog>(true)!, Scene.Find<UISettingsDialog>(true)!);
        game.Tap("Ranking button");
        over.Show();
        game.RunFor(0.5f);
        Assert.Null(Aim.TryAt(under));

        under.Close();
        under.Show();
        Assert.True(UIDialogManager.Instance.IsCurrentlyOnTop(over));
        // Closing and showing the covered dialog are both refused, and each leaves one line in the
        // log.
        Assert.Equal(2, game.LogLines.Count(line => line.Contains("Trying to")));

        over.CloseByPressingOutside = false;
        TapOutside();
        Assert.True(over.Object.Active);

        over.CloseByPressingOutside = true;
        TapOutside();
        Assert.False(over.Object.Active);
        Assert.NotNull(Aim.TryAt(under));

        TapOutside();
        Assert.False(under.Object.Active);
        // The taps landed on the deck tab's place, yet the main page is still there: they closed
        // dialogs and went no further.
        Assert.NotNull(Aim.TryAt(Scene.FindObject("Play button")!));

        void TapOutside()
        {
            game.Tap(OnDeckTab);
            game.RunFor(0.5f);
        }
    }

    [Fact]
    public void The_volume_of_the_settings_reaches_every_sound_and_outlives_a_restart()
    {
        using var first = TestGame.Start();
        first.Tap("Settings button");
        first.RunFor(0.5f);
        // Two taps more than there are steps reach the bottom from any start, and go on there.
        for (var taps = 0; taps < VolumeControl.Steps + 2; taps++)
            first.Tap("Quieter");
        Assert.Equal(0, Mixer.Voices.Max(voice => voice.Volume));

        first.Tap("Louder");
        var chosen = Mixer.Volume;
        using var second = first.Restart().SignIn();

        Assert.InRange(chosen, 0.01f, 0.5f);
        Assert.Equal(chosen, Mixer.Volume);
    }
}
