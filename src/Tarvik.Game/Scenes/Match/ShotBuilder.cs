using Tarvik.Game.MatchView.Shot;

namespace Tarvik.Game.Scenes.Match;

internal static class ShotBuilder
{
    private const float Diameter = 3.2f;
    private const float Thickness = 1;
    private const int Slices = 7;

    public static ShotSequence Build() =>
        new SceneObject("Shot",
                Ui.Group().At(RinkLayout.FarGoal).Keep(out var far),
                Ui.Group().At(RinkLayout.NearGoal).Keep(out var near),
                Ui.Group().At(RinkLayout.CentreIce).Keep(out var centre),

                // The puck flies in from behind the camera, larger than the screen at first. Its faces, painted beforehand,
                // stand in for a frame or two while they are painted at that size, which the frame would otherwise wait for.
                Ui.Group(Slice(0), Slice(1)).At(RinkLayout.CentreIce).With(new PaintedAhead()))
            .With(new SlowMotion()).Keep(out var slowMotion)
            .With(new ShotSequence(Puck, far.Transform, near.Transform, centre.Transform, BannersBuilder.Goal, slowMotion));

    private static Puck Puck() =>
        new SceneObject("Puck",
                Ui.Group(Ui.Group(Enumerable.Range(0, Slices).Select(Slice)).Rotated(90, 0, 0)).Keep(out var rotator),
                Ui.Group(Ui.Image(Skins.Glow).Tinted(Palette.Gold).Sized(Diameter * 2.6f)).Sorted(-1),
                Ui.Group().Sorted(-2)
                    .With(new Trail(MatchArt.Named("streak"), Diameter)).Tinted(Color.Hex("#FF9F1F")).Disabled()
                    .Keep(out var trail))
            .Sorted(MatchLayers.Hud)
            .With(new Puck(rotator.Transform, trail));

    // A stack of discs, each sorted by its distance, passes for a solid puck from any side.
    private static Image Slice(int index) =>
        MatchArt.Image(index is 0 or Slices - 1 ? "puck" : "puck-rim").Sized(Diameter)
            .At(0, 0, Thickness * (index / (Slices - 1f) - 0.5f)).Rotated(0, index == 0 ? 0 : 180, 0).Sorted(0);
}
