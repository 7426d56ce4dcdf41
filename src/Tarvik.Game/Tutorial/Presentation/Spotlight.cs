namespace Tarvik.Game.Tutorial.Presentation;

/// <summary>
/// Keeps a rectangle of the overlay on some objects of the scene, wherever they and the camera move. Without any on the screen
/// it has no size.
/// </summary>
/// <param name="margin">The room left around them.</param>
public sealed class Spotlight(float margin = 0) : Component
{
    private List<Transform> targets = [];

    /// <summary>Raised in every frame, once it stands in its place.</summary>
    public event Action? OnMoved;

    /// <summary>Where the targets are, in screen space.</summary>
    public Rect? Bounds { get; private set; }

    public void Aim(params IEnumerable<ISceneNode?> nodes) => targets = [.. nodes.OfType<ISceneNode>().Select(node => node.Transform)];

    protected override void OnStarted() => OnFrame();

    protected override void OnFrame()
    {
        Bounds = null;
        foreach (var target in targets.Where(target => !target.IsDestroyed))
        {
            var seen = Camera.Main.ScreenBoundsOf(target).Intersect(ScreenSpace.Bounds);
            if (!seen.IsEmpty)
                Bounds = Bounds?.Union(seen) ?? seen;
        }

        var lit = Bounds?.Inflate(margin).Intersect(ScreenSpace.Bounds) ?? new Rect(ScreenSpace.Center, Vector2.Zero);
        (Transform.Size, Transform.AnchoredPosition) = (lit.Size, lit.Center - ScreenSpace.Center);
        OnMoved?.Invoke();
    }
}
