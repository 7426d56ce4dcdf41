/*
 * Builds the rink, its markings and a randomly filled crowd, all placed relative to the centre of
 * the ice. Seats are laid out on a staggered grid, and those on the rink or too far to the side
 * are dropped by measuring their distance from the boards. That distance also sets how dark a fan
 * is. The crowd and rink picture lean together, while slot marks, nets and lights stay upright.
 */
using Tarvik.Game.MatchView.Arena;
using Tarvik.Game.MatchView.Banners;

namespace Tarvik.Game.Scenes.Match;

/// <summary>The rink and the stands around it.</summary>
internal static class ArenaBuilder
{
    // The rink leans away for depth, while the cards above it stay square to the camera and so stay sharp.
    private const float Lean = 12;

    /// <summary>
    /// Runs from -18.4 to 18.4 across and from -27 to 31 along, so its centre lies at a height of
    /// 2, not 0.
    /// </summary>
    private static readonly Rect Rink = new(-18.4f, -27, 36.8f, 58);
    /// <summary>
    /// Must stay below Rink, because static fields are initialised in the order they are written.
    /// </summary>
    private static readonly Rect Boards = Rink.Inflate(-0.6f);
    private const float BoardsCorner = 8.4f;

    private static readonly Color[] Complexions = Colors("#F2C6A0", "#E0A878", "#B87848", "#7A4A2A");
    private static readonly Color[] Neutrals = Colors("#E9EFF6", "#FFC83D", "#55678A", "#33415E");

    private static readonly ParticleStyle CameraFlashes = new(Skins.Sparkle)
    {
        Rate = 5,
        Burst = 6,
        FromEdge = true,
        Speed = (0, 0.5f),
        Size = (1.4f, 3),
        Life = (0.15f, 0.35f),
        Growth = 0.4f,
    };

    public static SceneObject Build(out Crowd crowd) =>
        new SceneObject("Arena",
                Ui.Group(
                        Stands().Keep(out crowd),
                        Particles.Of(CameraFlashes).Glowing().Sized(Rink.Width + 2, Rink.Height + 1).At(0, Rink.Center.Y),
                        MatchArt.Image("rink").Sized(Rink.Width, Rink.Height).At(0, Rink.Center.Y))
                    .Rotated(Lean, 0, 0),
                Ui.Group(RinkLayout.Slots.Take(9).Select(SlotMark)),
                BenchMark(),
                MatchArt.Image("net").Sized(11.4f, 4.2f).At(0, 23.1f),
                MatchArt.Image("net").Sized(12.6f, 4.8f).At(0, -23.6f).Rotated(180),
                Spotlight(-9, 14), Spotlight(10, -2), Spotlight(-6, -15))
            .At(RinkLayout.CentreIce)
            .Sorted(MatchLayers.Arena);

    /// <summary>
    /// The arena itself stands at CentreIce, so that is subtracted to keep the mark from being
    /// offset twice.
    /// </summary>
    private static Image SlotMark(Vector3 slot) =>
        MatchArt.Image("slot-mark").Tinted(Palette.Panel.WithAlpha(0.2f)).Sized(7.2f, 9.1f).At(slot - RinkLayout.CentreIce);

    private static Image BenchMark() =>
        SlotMark(RinkLayout.Bench).Holding(
            Ui.Label(TextStyles.Heading with { Color = Palette.Panel.WithAlpha(0.35f) }, "Bench").Scaled(0.03f));

    private static PassiveColorFadeTween Spotlight(float x, float y) =>
        Ui.Image(Skins.Glow).WithAlpha(0).Glowing().Sized(15).At(x, y).Keep(out var light)
            .With(new PassiveColorFadeTween(light) { MaxFade = 0.09f });

    private static Crowd Stands() =>
        new SceneObject("Crowd").With(new Crowd(
            [.. Fans()], new Vector2(1.55f, 1.86f),
            MatchArt.Named("fan-body"), MatchArt.Named("fan-cheering"), MatchArt.Named("fan-head")));

    private static IEnumerable<Fan> Fans()
    {
        // Rows run from far to near, from 36 down to -34.8, and the crowd gets its fans in that
        // order.
        for (var row = 0; row < 60; row++)
        {
            for (var column = -18; column <= 18; column++)
            {
                // Odd rows shift by half a seat: row 1, column 3 gives 3.5 * 1.35 = 4.725 before
                // the random nudge. Dividing by 2f matters, as integer division would lose the
                // half.
                var seat = new Vector2((column + row % 2 / 2f + Dice.Between(-0.12f, 0.12f)) * 1.35f, 36 - row * 1.2f);
                // A fan 5 from the boards has a gloom of 0.72; in rows below -20 the steeper rate
                // gives 0.92, capped at 0.9.
                var fromBoards = DistanceFromBoards(seat);

                // The far rows are seen more widely than the near ones.
                if (fromBoards > 0.2f && MathF.Abs(seat.X) < 21.2f + seat.Y * 0.07f)
                    yield return FanAt(seat, gloom: MathF.Min(0.9f, 0.42f + fromBoards * (seat.Y < -20 ? 0.1f : 0.06f)));
            }
        }
    }

    // Each end of the building backs the side that defends it.
    private static Fan FanAt(Vector2 seat, float gloom)
    {
        // The random threshold mixes the sides around the middle. Below -20 a side shirt is the
        // ally's, above 20 the opponent's.
        var shirt = Dice.Next(0, 3) == 0 ? Dice.Pick(Neutrals) : Palette.SideOf(isAlly: seat.Y < Dice.Between(-20, 20));
        return new Fan(seat, Dimmed(shirt), Dimmed(Dice.Pick(Complexions)), Keenness: Dice.Between(0, 1));

        Color Dimmed(Color color) => Color.Lerp(color, Palette.Ink, gloom);
    }

    /// <summary>
    /// Distance to a rectangle with rounded corners: shrink it by the corner radius, measure to
    /// that, then take the radius off. The point (20, 2) is 10.6 from the inner rectangle, so 2.2
    /// outside. Inside, the result is negative and no less than -8.4, so it is not a true depth.
    /// </summary>
    private static float DistanceFromBoards(Vector2 point) =>
        Vector2.Max(Vector2.Abs(point - Boards.Center) - Boards.Inflate(-BoardsCorner).Size / 2, Vector2.Zero).Length()
        - BoardsCorner;

    private static Color[] Colors(params string[] codes) => [.. codes.Select(Color.Hex)];
}
