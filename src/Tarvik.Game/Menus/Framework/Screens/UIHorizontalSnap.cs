/*
 * Moves a scroll view's content so that page n rests at x = -n * ViewportWidth. The end of a drag
 * or a call to GoToItem chooses the target; OnFrame then glides towards it and raises a start
 * event when another page becomes the nearest. The finish event comes when the content stands on
 * the target, within GoToItem itself if no glide was asked for. A new drag cancels a glide, and
 * with it that glide's finish event.
 */
namespace Tarvik.Game.Menus.Framework.Screens;

/// <summary>Makes a horizontal scroll view come to rest on whole pages. It goes on the view's own object.</summary>
public sealed class UIHorizontalSnap(ScrollView scrollRect) : Component, IDraggable
{
    private const float FastSwipeThreshold = 125;
    private const int FastSwipeFrameThreshold = 30;
    private const float SnapToItemThreshold = 0.1f;
    private const float LerpToTargetSpeed = 7.5f;
    private const int NoItem = -1;

    private Vector2 startDragPosition;
    private Vector2 lerpTarget;
    private bool isDragging;
    private bool checkForFastSwipe;
    private int fastSwipeFrameCounter;
    private int potentialLandingItemIndex = NoItem;

    /// <summary>Raised with the page under the view as it starts to move, and again whenever that changes.</summary>
    public event Action<int>? OnItemIndexChangeStarted;

    public event Action<int>? OnItemIndexChangeFinished;

    /// <summary>The page it rests on or is gliding to.</summary>
    public int CurrentItemIndex { get; private set; }

    public bool IsLerping { get; private set; }

    public ScrollView ScrollRect => scrollRect;

    private Transform Content => scrollRect.Content;

    private float ViewportWidth => scrollRect.Viewport.Width;

    private IReadOnlyList<Transform> ItemRects => Content.Children;

    private int LastItemIndex => ItemRects.Count - 1;

    private int NearestItemIndex => (int)MathF.Round(MathF.Abs(Content.AnchoredPosition.X) / ViewportWidth);

    public void GoToItem(int itemIndex, bool doLerp)
    {
        scrollRect.Stop();
        CurrentItemIndex = Math.Clamp(itemIndex, 0, LastItemIndex);
        (checkForFastSwipe, IsLerping) = (false, doLerp);
        lerpTarget = new Vector2(-CurrentItemIndex * ViewportWidth, 0);
        if (doLerp)
            return;

        Content.AnchoredPosition = lerpTarget;
        OnItemIndexChangeStarted?.Invoke(CurrentItemIndex);
        OnItemIndexChangeFinished?.Invoke(CurrentItemIndex);
    }

    void IDraggable.OnDragPossible(PointerEvent pointer) { }

    void IDraggable.OnDragBegin(PointerEvent pointer)
    {
        // No page has this number, so the next frame raises a start event even for the page
        // already in view.
        potentialLandingItemIndex = NoItem;
        (isDragging, IsLerping) = (true, false);
        startDragPosition = Content.AnchoredPosition;
        (checkForFastSwipe, fastSwipeFrameCounter) = (true, 0);
    }

    void IDraggable.OnDrag(PointerEvent pointer) { }

    void IDraggable.OnDragEnd(PointerEvent pointer)
    {
        GoToItem(LandingItemIndex(), doLerp: true);
        isDragging = false;
    }

    protected override void OnFrame()
    {
        // The glide goes first: if it ends in this frame it clears IsLerping, and the test below
        // adds no start after its finish.
        if (IsLerping)
            Glide();
        if ((isDragging || IsLerping) && NearestItemIndex != potentialLandingItemIndex)
        {
            potentialLandingItemIndex = NearestItemIndex;
            OnItemIndexChangeStarted?.Invoke(potentialLandingItemIndex);
        }

        if (checkForFastSwipe)
            fastSwipeFrameCounter++;
    }

    private void Glide()
    {
        scrollRect.Stop();
        var leftItemIndex = NearestItemIndex;
        // A share of what is left, 0.3 at 25 frames a second, so the glide slows as it nears and
        // needs the threshold below to end. The cap keeps a long frame from overshooting.
        var share = MathF.Min(1, LerpToTargetSpeed * Clock.Delta);
        Content.AnchoredPosition = Vector2.Lerp(Content.AnchoredPosition, lerpTarget, share);
        if (Vector2.Distance(Content.AnchoredPosition, lerpTarget) >= SnapToItemThreshold)
            return;

        IsLerping = false;
        Content.AnchoredPosition = lerpTarget;

        // One slow frame can cover the rest of the way, and the page would arrive unannounced.
        if (leftItemIndex != CurrentItemIndex)
            OnItemIndexChangeStarted?.Invoke(CurrentItemIndex);
        OnItemIndexChangeFinished?.Invoke(CurrentItemIndex);
        potentialLandingItemIndex = NoItem;
    }

    private int LandingItemIndex()
    {
        var x = Content.AnchoredPosition.X;
        // The ends are tested first because NearestItemIndex ignores the sign: at width 400, x =
        // 250 would round to page 1.
        if (x > 0)
            return 0;
        if (-x > LastItemIndex * ViewportWidth)
            return LastItemIndex;

        var swipedLeftBy = startDragPosition.X - x;
        var isFastSwipe = fastSwipeFrameCounter <= FastSwipeFrameThreshold && MathF.Abs(swipedLeftBy) > FastSwipeThreshold;
        // CurrentItemIndex is still the page last aimed at, since dragging leaves it alone. At
        // width 400, a quick swipe from -400 to -560 covers 160 and leads from page 1 to 2, though
        // 1 is still the nearest. GoToItem clamps the result.
        return isFastSwipe ? CurrentItemIndex + MathF.Sign(swipedLeftBy) : NearestItemIndex;
    }
}
