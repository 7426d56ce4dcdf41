using System.Numerics;
using Tarvik.Platform.Engine.Canvas.Layouts;
using Tarvik.Platform.Engine.Loop;
using Tarvik.Platform.Engine.Visuals;

namespace Tarvik.Platform.Engine.Canvas;

/// <summary>
/// Holds its object in front of a camera so that its 1080 by 1920 rectangle fills the screen. It stays part of the
/// world: its order ranks it among the world's sorting groups, and what is on it has world positions.
/// </summary>
public sealed class CanvasRoot(int order = CanvasRoot.DefaultOrder, float distance = CanvasRoot.DefaultDistance)
    : SortingGroup(order)
{
    /// <summary>Above anything that the world is likely to hold.</summary>
    public const int DefaultOrder = 100;

    public const float DefaultDistance = 100;

    /// <summary>The camera to stand before. With none, or one that is gone, it is the main camera.</summary>
    public Camera? Camera
    {
        get => field is { IsDestroyed: false } ? field : null;
        set;
    }

    internal override bool IsFlat => true;

    internal override float DistanceFrom(Camera camera) => distance;

    internal void FaceCamera()
    {
        var camera = Camera ?? Camera.Main;
        Transform.Size = ScreenSpace.Size;
        Transform.Position = camera.ScreenToWorld(ScreenSpace.Center, distance);
        Transform.Rotation = camera.Transform.Rotation;
        Transform.LocalScale = new Vector3(camera.UnitsPerScreenUnit(distance)) / (Transform.Parent?.WorldScale ?? Vector3.One);
    }

    protected override void OnActivated()
    {
        Stage.Shared<LayoutSystem>().Canvases.Add(this);
        FaceCamera();
    }

    protected override void OnDeactivated() => Stage.Shared<LayoutSystem>().Canvases.Remove(this);
}
