/*
 * Checks that experience gained past a full bar turns into levels, read from the label and the
 * bar's horizontal scale after one simulated second.
 */
using Tarvik.Game.Theme;
using Tarvik.Platform.Engine.Canvas;
using Tarvik.Platform.Engine.Hosting;
using Tarvik.Platform.Engine.Scenes;

namespace Tarvik.MatchView.Tests.Playing;

public sealed class ExpMeterTests
{
    /// <summary>
    /// 90 + 10 fills level 1 exactly and stays there; 90 + 70 leaves 60 over, shown as 0.4 of level
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(90, 70, "2", 0.4f)]
    [InlineData(90, 10, "1", 1)]
    [InlineData(0, 450, "3", 1)]
    public void Experience_beyond_a_full_bar_rolls_over_into_levels(int exp, int gain, string level, float fill)
    {
        using var host = new HeadlessHost();
        var meter = host.Show(
            Ui.Group(Ui.Label(TextStyles.Heading).Keep(out var label), Widgets.ProgressBar(out var bar))
                .With(new UIExpMeter(label, bar)));
        meter.JumpTo(level: 1, exp);

        meter.AddExp(gain);
        host.RunFor(1);

        Assert.Equal(level, label.Text);
        Assert.Equal(fill, bar.Transform.LocalScale.X, precision: 3);
    }
}
