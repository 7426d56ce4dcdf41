/*
 * Drives two older banner behaviours, the turn label and the face-off puck, each on a bare
 * headless host with objects built in the test and with taps or keys as input.
 */
using System.Numerics;
using Tarvik.Game.MatchView.Banners.Legacy;
using Tarvik.Platform.Engine.Canvas;
using Tarvik.Platform.Engine.Hosting;
using Tarvik.Platform.Engine.Input;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Text;

namespace Tarvik.MatchView.Tests.Staging;

public sealed class LegacyBannerTests
{
    [Fact]
    public void The_turn_label_leaves_at_a_press_and_can_be_called_back_on_its_way_out()
    {
        using var host = new HeadlessHost();
        var info = host.Show(
            Ui.Label(TextStyle.Default).Keep(out var label).With(new TurnInfoLabelBehaviour(label, label.Transform)));
        host.Tap(Vector2.One);
        // Called right after the tap has sent the label off, so it must cancel the exit and
        // restore text and position.
        info.PlayCard();
        host.RunFor(1);
        Assert.Equal((true, "Play a Card", Vector2.Zero), (info.Object.Active, label.Text, label.Transform.AnchoredPosition));

        host.Tap(Vector2.One);
        host.RunFor(0.3f);
        Assert.False(info.Object.Active);
    }

    [Fact]
    public void The_face_off_puck_drops_to_one_side_and_is_passed_to_the_other()
    {
        using var host = new HeadlessHost();
        var puck = Spot(0);
        host.Show(puck.With(new PuckHandler(Spot(0), Spot(-5), Spot(5), puck)));
        host.Hit(Key.Y);
        host.RunFor(1.5f);
        // The puck may drop to either side. Only its distance of 5 is fixed, and the pass is then
        // checked against the mirrored position.
        var side = puck.Position;
        Assert.Equal(5, side.Length());

        host.Hit(Key.T);
        host.RunFor(0.5f);
        Assert.Equal(-side, puck.Position);
    }

    /// <summary>
    /// The group's transform serves as a mere position marker on the vertical axis.
    /// </summary>
    private static Transform Spot(float y) => Ui.Group().At(0, y).Transform;
}
