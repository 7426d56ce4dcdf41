using Tarvik.Game.Menus.Controls;
using Tarvik.Game.Tutorial.Presentation;

namespace Tarvik.Game.Tutorial.Pieces;

/// <summary>
/// A step that scrolls the deck list and then closes in on something in it. It makes no character or balloon: its overlay
/// brings them. Without its list or its target it shows without a hole.
/// </summary>
/// <param name="scrollY">Where the list's content goes, unless the target would be out of view there.</param>
public abstract class ScrollingPiece(float scrollY) : DefaultTutorialPiece
{
    private const float ScrollSeconds = 0.2f;

    protected override bool FinishesCharacterTweens => false;

    public override void OnStarted(Tutorial parent, TutorialPiece? previous)
    {
        Enter(parent, previous: null);
        var focus = CreateFocus();
        var target = FindTarget();
        if (GetItem<NestedScrollRectFix>() is { IsDestroyed: false } list)
        {
            list.Stop();
            list.Content.MoveAnchoredTo(new Vector2(0, ScrollToShow(list, target)), ScrollSeconds);
        }

        CallAfter(ScrollSeconds, () =>
        {
            AimAt(target);
            focus.StartFocus();
        });
    }

    protected abstract ISceneNode? FindTarget();

    /// <summary>Moves the hand and the continue control there, and the hole with them.</summary>
    protected void AimAt(ISceneNode? target, bool isHoleKept = false)
    {
        foreach (var light in Focus!.AllBelow<Spotlight>(includeInactive: true).Where(it => !isHoleKept || it.Transform != Focus!.Mask))
            light.Aim(target);
    }

    private float ScrollToShow(ScrollView list, ISceneNode? target)
    {
        var (content, y) = (list.Content, scrollY);
        if (target?.Transform is { } it)
        {
            float DepthOf(Vector2 edge) => content.Rect.YMax - content.ToLocal(it.ToWorld(new(it.Rect.PointAt(edge), 0))).Y;
            y = MathF.Min(MathF.Max(y, DepthOf(Place.Bottom) - list.Viewport.Height), DepthOf(Place.Top));
        }

        return Math.Clamp(y, 0, MathF.Max(0, content.Height - list.Viewport.Height));
    }
}
