/*
 * Checks particles and trails by running the clock for a set time and then counting particles or
 * reading the x positions of the drawn vertices.
 */
using System.Numerics;
using Tarvik.Platform.Engine.Drawing;
using Tarvik.Platform.Engine.Effects;
using Tarvik.Platform.Engine.Loop;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Tweens;

namespace Tarvik.Platform.Tests.Motion;

public sealed class EffectTests : MotionTest
{
    private static readonly ParticleStyle Dust = new(Picture.Solid) { Burst = 5, Size = 20 };

    [Fact]
    public void A_burst_dies_out_and_a_stream_holds_its_rate()
    {
        var particles = Particles.Of(Dust with { Rate = 10 }).Spawn();
        particles.Play();
        // Five from the burst and five streamed at 10 per second make 10. Later the burst is gone,
        // and the stream alone holds 10.
        Run(0.55f);
        Assert.Equal(10, particles.Count);
        Run(3);
        Assert.Equal(10, particles.Count);
        particles.Enabled = false;
        Assert.Equal(0, particles.Count);
    }

    [Theory]
    [InlineData(false, 350)]
    [InlineData(true, 50)]
    public void Particles_follow_their_emitter_unless_they_stay_behind(bool staysBehind, float x)
    {
        Box.With(new Particles(Dust with { Heading = 0, Speed = 100, StaysBehind = staysBehind })).Play();
        Box.Position = new Vector3(300, 0, 0);
        // Half a second at speed 100 covers 50, added to the emitter's 300 unless the particles
        // stay behind.
        Run(0.5f);
        Assert.Equal((x - 10, x + 10), DrawnSpan());
    }

    [Theory]
    [InlineData(0.5f, 200)]
    [InlineData(0.9f, 40)] // more marks than it first makes room for
    public void A_trail_reaches_back_as_far_as_its_time_and_then_runs_out(float seconds, float tailX)
    {
        Box.With(new Trail(Picture.Solid, width: 10) { Seconds = seconds });
        Box.MoveX(400, 1, Ease.Linear);
        // The box covers 400 in a second, so the tail lies 400 * 0.5 = 200 or 400 * 0.9 = 360
        // behind the head.
        Run(1);
        var (tail, head) = DrawnSpan();
        Assert.Equal(tailX, tail, tolerance: 8f);
        Assert.Equal(400, head);
        Run(seconds + 0.1f);
        Assert.Empty(DrawnXs());
    }

    /// <summary>
    /// Min and Max throw on an empty array, so a test that expects nothing to be drawn reads
    /// DrawnXs itself.
    /// </summary>
    private static (float Left, float Right) DrawnSpan() => (DrawnXs().Min(), DrawnXs().Max());

    private static float[] DrawnXs()
    {
        var list = new DrawList();
        list.Begin(540, 960);
        Stage.Current.Draw(list);
        // Multiplying by 540 turns vertex positions back into the units in which the box is
        // placed; rounding lets them be compared exactly.
        return [.. list.Vertices.ToArray().Select(vertex => MathF.Round(vertex.Position.X * 540))];
    }
}
