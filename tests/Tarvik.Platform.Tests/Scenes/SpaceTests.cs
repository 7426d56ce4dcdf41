/*
 * Checks the geometry of transforms and cameras against points worked out by hand or by a second
 * route. The tests build small trees with the Ui helpers, and positions are compared within 0.01
 * to allow for float error.
 */
using System.Numerics;
using Tarvik.Platform.Engine.Canvas;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Visuals;
using Tarvik.Platform.Tests.Support;

namespace Tarvik.Platform.Tests.Scenes;

public sealed class SpaceTests : StageTest
{
    [Fact]
    public void A_child_follows_its_parent_and_can_leave_it_without_moving()
    {
        Ui.Group(Ui.Group().At(1, 0).Keep(out var child)).At(10, 0, 5).Rotated(90).Scaled(2).Spawn();
        // Scaling takes (1, 0) to (2, 0), turning to (0, 2), and the parent's place adds (10, 0,
        // 5).
        AssertNear(new(10, 2, 5), child.Transform.Position);

        child.Transform.SetParent(Ui.Group().At(3, 3).Rotated(20, 30, 40).Scaled(4).Spawn(), stayInPlace: true);

        AssertNear(new(10, 2, 5), child.Transform.Position);
        AssertNear(new(0, 0, 90), child.Transform.Angles);
        AssertNear(new(2, 2, 2), child.Transform.WorldScale);
    }

    [Fact]
    public void A_move_of_an_ancestor_is_reported_each_time()
    {
        var parent = Ui.Group(Ui.Group().Keep(out var child)).Spawn();
        // The second round catches a flag that is raised for the first move only, because nothing
        // read the position in between.
        for (var x = 1; x <= 2; x++)
        {
            child.Transform.HasMoved = false;
            parent.At(x, 0);
            Assert.True(child.Transform.HasMoved);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Projection_rays_and_canvas_agree_for_a_tilted_camera(bool isPerspective)
    {
        var camera = (isPerspective ? Camera.Perspective(40) : Camera.Orthographic(30)).At(2, -20, -50).Rotated(-20, 5, 3);
        Host.Show(Ui.Group(Ui.Canvas(Ui.Group().Anchored(Place.TopLeft).Keep(out var corner)), camera));
        var point = new Vector3(4, 7, 10);

        var onScreen = camera.WorldToScreen(point);
        var clip = Vector4.Transform(point, camera.WorldToClip);

        // Dividing by W brings the point into the range from -1 to 1; adding one and multiplying
        // by the centre gives pixels.
        AssertNear(new((clip.AsVector2() / clip.W + Vector2.One) * ScreenSpace.Center, 0), new(onScreen, 0));
        AssertNear(point, camera.RayThrough(onScreen).AtDepth(point.Z));
        AssertNear(point, camera.ScreenToWorld(onScreen, camera.DistanceTo(point)));
        // Screen Y grows upwards, so the top left corner has the full height.
        AssertNear(new(0, 1920, 0), new(camera.WorldToScreen(corner.Transform.Position), 0));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}.");
}
