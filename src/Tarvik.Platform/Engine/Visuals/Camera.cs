using System.Numerics;
using Tarvik.Platform.Engine.Drawing;
using Tarvik.Platform.Engine.Loop;
using Tarvik.Platform.Engine.Scenes;

namespace Tarvik.Platform.Engine.Visuals;

/// <summary>Shows the stage, looking along its object's z axis.</summary>
public sealed class Camera : Component
{
    private const float Near = 0.1f;
    private const float Far = 5000;

    private Camera() { }

    /// <summary>
    /// The camera activated last. A scene without one is seen flat from z -1000, one unit to a screen unit, with the
    /// origin in the middle.
    /// </summary>
    public static Camera Main => Stage.Shared<Roster>().Main;

    public bool IsOrthographic { get; private init; }

    /// <summary>The vertical angle that a perspective camera takes in, in degrees.</summary>
    public float FieldOfView { get; set; }

    /// <summary>Half the height that an orthographic camera takes in, in world units.</summary>
    public float HalfHeight { get; set; }

    public Color Background { get; set; } = Color.Black;

    /// <summary>Takes world points to clip space, y up.</summary>
    public Matrix4x4 WorldToClip =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Transform.Rotation))
        * Projection;

    private Matrix4x4 Projection => IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * HalfHeight * ScreenSpace.Aspect, 2 * HalfHeight, -Far, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), ScreenSpace.Aspect, Near, Far);

    /// <summary>A camera on an object of its own.</summary>
    public static Camera Perspective(float fieldOfView = 60) => OnOwnObject(new Camera { FieldOfView = fieldOfView });

    /// <summary>A camera on an object of its own.</summary>
    public static Camera Orthographic(float halfHeight) =>
        OnOwnObject(new Camera { IsOrthographic = true, HalfHeight = halfHeight });

    /// <summary>How many world units one screen unit covers at a distance in front of the camera.</summary>
    public float UnitsPerScreenUnit(float distance) =>
        2 * (IsOrthographic ? HalfHeight : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2)) / ScreenSpace.Height;

    /// <summary>How far a point lies in front of the camera, measured along its line of sight.</summary>
    public float DistanceTo(Vector3 worldPoint) => Vector3.Dot(worldPoint - Transform.Position, Transform.Forward);

    public Vector2 WorldToScreen(Vector3 worldPoint)
    {
        var seen = Vector3.Transform(worldPoint - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        return ScreenSpace.Center + new Vector2(seen.X, seen.Y) / UnitsPerScreenUnit(MathF.Max(seen.Z, Near));
    }

    /// <summary>The world point that shows at a screen point, at a distance in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 screenPoint, float distance)
    {
        var seen = new Vector3((screenPoint - ScreenSpace.Center) * UnitsPerScreenUnit(distance), distance);
        return Transform.Position + Vector3.Transform(seen, Transform.Rotation);
    }

    /// <summary>The line of all world points that show at a screen point.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        var sideways = new Vector3((screenPoint - ScreenSpace.Center) * UnitsPerScreenUnit(1), 1);
        return IsOrthographic
            ? new Ray(ScreenToWorld(screenPoint, 0), Transform.Forward)
            : new Ray(Transform.Position, Vector3.Normalize(Vector3.Transform(sideways, Transform.Rotation)));
    }

    /// <summary>The box on the screen around an object's rectangle.</summary>
    public Rect ScreenBoundsOf(Transform target)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 4; corner++)
        {
            var point = WorldToScreen(target.ToWorld(new Vector3(target.Rect.PointAt(new(corner % 2, corner / 2)), 0)));
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return Rect.FromMinMax(min, max);
    }

    protected override void OnActivated() => Stage.Shared<Roster>().Running.Add(this);

    protected override void OnDeactivated() => Stage.Shared<Roster>().Running.Remove(this);

    private static Camera OnOwnObject(Camera camera) => new SceneObject(nameof(Camera)).With(camera);

    private sealed class Roster
    {
        private readonly Camera fallback = Orthographic(ScreenSpace.Height / 2).At(0, 0, -1000);

        public List<Camera> Running { get; } = [];

        public Camera Main => Running.Count > 0 ? Running[^1] : fallback;
    }
}
