namespace Tarvik.Game.Menus.Teams;

/// <summary>A piece of the carousel. It moves to its home or to below that, so no interruption can lead it astray.</summary>
/// <param name="opacity">When it is fully shown.</param>
public sealed class Performer(ISceneNode node, float opacity = 1)
{
    /// <summary>Two world units, in those of the canvas.</summary>
    public const float Stride = 384;

    private readonly Vector2 home = node.Transform.AnchoredPosition;

    public SceneObject Object => node.Object;

    public Transform Transform => node.Transform;

    /// <summary>Unseen, still and at its own size: at home, or sunk below it.</summary>
    public void Reset(bool isSunk = false)
    {
        Object.StopTweens();
        node.Faded(0).Scaled(1).At(home.X, isSunk ? home.Y - Stride : home.Y);
    }

    public Performer FadeIn(float seconds, float after = 0) => Doing(Object.FadeTo(opacity, seconds), after);

    public Performer FadeOut(float seconds, float after = 0) => Doing(Object.FadeTo(0, seconds), after);

    public Performer Rise(float seconds, float after = 0) => Doing(Transform.MoveAnchoredY(home.Y, seconds), after);

    public Performer Sink(float seconds, float after = 0) => Doing(Transform.MoveAnchoredY(home.Y - Stride, seconds), after);

    private Performer Doing(Tween tween, float after)
    {
        tween.After(after);
        return this;
    }
}
