namespace Tarvik.Game.MatchView.Arena;

/// <summary>One seat's occupant.</summary>
/// <param name="Keenness">From 0 to 1: the keener, the less it takes to bring the fan to their feet.</param>
public readonly record struct Fan(Vector2 Seat, Color Shirt, Color Skin, float Keenness);

/// <summary>The stands. Fans sway in their seats, and jump when something happens.</summary>
/// <param name="fans">From the back of the picture to its front.</param>
public sealed class Crowd(Fan[] fans, Vector2 fanSize, Picture seated, Picture cheering, Picture head) : Graphic
{
    private const float CalmingPerSecond = 0.28f;

    private float excitement;

    /// <param name="share">The share of the fans that get up.</param>
    public void Stir(float share) => excitement = MathF.Max(excitement, share);

    protected override void OnFrame() => excitement = MathF.Max(0.04f, excitement - CalmingPerSecond * Clock.Delta);

    protected override void Draw(in DrawContext context)
    {
        var now = Clock.Now;
        foreach (var fan in fans)
        {
            var isUp = fan.Keenness > 1 - excitement;
            var beat = (float)Math.Sin(now * (isUp ? 7 + 3 * fan.Keenness : 1.5) + fan.Keenness * 900);
            var lift = isUp ? 0.3f * MathF.Abs(beat) : 0.04f * beat;
            var area = Rect.Centered(fan.Seat + new Vector2(0, lift * fanSize.Y), fanSize);
            context.List.Draw(isUp ? cheering : seated, area, fan.Shirt * context.Tint);
            context.List.Draw(head, area, fan.Skin * context.Tint);
        }
    }
}
