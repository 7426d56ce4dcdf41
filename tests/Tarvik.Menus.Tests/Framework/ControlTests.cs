/*
 * Checks two small menu controls on a bare headless host: a button that lets taps through to what
 * lies behind it, and a toast. xUnit makes a new instance for each case, so each has its own host,
 * which Dispose ends.
 */
using Tarvik.Game.Menus.Controls;
using Tarvik.Game.Scenes.Menu;
using Tarvik.Platform.Engine.Canvas;
using Tarvik.Platform.Engine.Drawing;
using Tarvik.Platform.Engine.Hosting;
using Tarvik.Platform.Engine.Input;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Visuals;

namespace Tarvik.Menus.Tests.Framework;

public sealed class ControlTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_click_through_button_acts_once_and_the_button_behind_gets_each_tap_once(bool actsOnPress)
    {
        List<string> clicks = [];
        var front = actsOnPress ? new ClickThroughButtonDown() : new ClickThroughButton();
        front.OnClick += () => clicks.Add("front");
        host.Show(Ui.Canvas(
            Ui.Box(Color.White).Sized(200).AsButton().Does(() => clicks.Add("behind")),
            Ui.Group().Sized(200).With(new HitBox()).With(front)));

        host.Press(ScreenSpace.Center);
        // Between press and release, just the button that acts on press may have clicked.
        Assert.Equal(actsOnPress, clicks.Count > 0);
        host.Release();
        host.Tap(ScreenSpace.Center);

        // The front button acts on the first tap alone, and before the one behind, which gets
        // both.
        Assert.Equal(["front", "behind", "behind"], clicks);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.1f)]
    public void A_toast_that_replaces_another_gets_its_whole_time(float secondsApart)
    {
        host.Show(Ui.Canvas(MenuScene.Toast().Keep(out var toast)));
        toast.Show("First");
        host.RunFor(secondsApart);
        toast.Show("Second");

        // A toast lasts between 0.9 and 1.3 seconds. Shown 0.5 apart, the first would be 1.4
        // seconds old here, so a timer left over from it would already have hidden the second.
        host.RunFor(0.9f);
        Assert.Equal(("Second", 1f), (toast.Text, toast.Transform.LocalScale.Y));
        host.RunFor(0.4f);
        Assert.Null(toast.Text);
    }
}
