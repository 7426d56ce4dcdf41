/*
 * Checks in which order a transitionable element reports and calls back while it is shown and
 * hidden. Recorder writes its four notifications into a list, and the tests add their own
 * callbacks to the same list, so one comparison covers the order of both. The host's clock drives
 * the transitions between the checks.
 */
using Tarvik.Game.Menus.Framework.Transitions;
using Tarvik.Platform.Engine.Canvas;
using Tarvik.Platform.Engine.Drawing;
using Tarvik.Platform.Engine.Hosting;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Visuals;

namespace Tarvik.Menus.Tests.Framework;

public sealed class TransitionTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> calls = [];
    private readonly Recorder sheet;

    /// <summary>
    /// The two show transitions differ in length, 0.5 and 1 second, so that finishing with the
    /// first can be told from finishing with the slowest.
    /// </summary>
    public TransitionTests() => sheet = host.Show(Ui.Box(Color.White, Ui.Box(Color.Red), Ui.Box(Color.Blue)).Sized(300)
        .With(new Recorder(calls)
        {
            InTransitions = [new TweenFadeTransition(0, 1, 0.5f), new TweenScaleTransition(0, 1, 1)],
            OutTransitions = [new TweenPositionTransition(0.5f, isInTransition: false)],
        }));

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_show_reports_once_when_the_slowest_of_its_transitions_has_finished()
    {
        sheet.Show(() => calls.Add("shown"));
        // No frame has run yet: the start value must be set by Show itself, or the sheet would
        // flash up.
        Assert.All(sheet.AllBelow<Image>(), image => Assert.Equal(0, image.Alpha));
        // The fade ended at 0.5 seconds but the scaling hasn't, so no finish may be reported.
        host.RunFor(0.9f);
        Assert.Equal(["show started"], calls);

        host.RunFor(1);
        Assert.Equal(["show started", "show finished", "shown"], calls);
        Assert.All(sheet.AllBelow<Image>(), image => Assert.Equal(1, image.Alpha));
    }

    [Fact]
    public void A_hide_finishes_a_running_show_first_and_calls_back_before_its_own_notification()
    {
        sheet.Show(null);
        host.RunFor(0.1f);
        sheet.Hide(() => calls.Add("hidden"));
        host.RunFor(2);

        // The show is cut off after 0.1 seconds and still reports its finish before the hide
        // starts, so starts and finishes stay paired.
        Assert.Equal(["show started", "show finished", "hide started", "hidden", "hide finished"], calls);
        Assert.Equal(300, sheet.Transform.LocalPosition.X);
    }

    private sealed class Recorder(List<string> calls) : UITransitionableBase
    {
        public override void OnShowStarted() => calls.Add("show started");

        public override void OnShowFinished() => calls.Add("show finished");

        public override void OnHideStarted() => calls.Add("hide started");

        public override void OnHideFinished() => calls.Add("hide finished");
    }
}
