/*
 * Turns the page changes of a UIHorizontalSnap into calls on the screens found below it. When a
 * page comes under the view, StartChange tells it and its neighbours that they may show; when the
 * pager settles, FinishChange hides the others and tells a newly reached page that it is shown.
 * Screens are matched to pages by their place in the list, so the two orders must agree.
 */
namespace Tarvik.Game.Menus.Framework.Screens;

/// <summary>Tells the screens below it when they start to show and when they are hidden.</summary>
public sealed class UIHorizontalScreenController(UIHorizontalSnap uiHorizontalSnap) : Component
{
    private const int MinmumScreensToActivateWhenScrolling = 2;

    private List<UIScreenBase> screens = [];

    public event Action<int>? OnScreenChangeStarted;

    /// <summary>Not raised when the pager settles on the screen that it came from.</summary>
    public event Action<int>? OnScreenChangeFinished;

    public enum TransitionState
    {
        Started = 0,
        Finished = 1,
    }

    /// <summary>The screen on which the pager last settled.</summary>
    public int CurrentScreenIndex { get; private set; }

    public void GoTo(int toScreenIndex, bool lerp) => uiHorizontalSnap.GoToItem(toScreenIndex, lerp);

    public void DisableScrolling() => uiHorizontalSnap.ScrollRect.Enabled = false;

    public void ToggleScreen(int index, bool state, TransitionState transitionState)
    {
        // An index past either end falls on the nearest screen, so callers may overshoot. There
        // must be at least one screen: with none the upper bound is -1 and Clamp throws.
        var screen = screens[Math.Clamp(index, 0, screens.Count - 1)];
        switch (transitionState, state)
        {
            case (TransitionState.Started, true):
                screen.OnShowStarted();
                break;
            case (TransitionState.Finished, true):
                screen.OnShowFinished();
                break;
            // Both hide notices are sent together once the pager has settled; Started with false
            // matches no case and does nothing.
            case (TransitionState.Finished, false):
                screen.OnHideStarted();
                screen.OnHideFinished();
                break;
        }
    }

    public void ToggleScreens(int from, int to, bool state, TransitionState transitionState)
    {
        for (var index = Math.Min(from, to); index <= Math.Max(from, to); index++)
            ToggleScreen(index, state, transitionState);
    }

    protected override void OnCreated()
    {
        screens = this.AllBelow<UIScreenBase>(includeInactive: true);
        uiHorizontalSnap.OnItemIndexChangeStarted += StartChange;
        uiHorizontalSnap.OnItemIndexChangeFinished += FinishChange;
    }

    protected override void OnStarted() => ToggleScreens(1, screens.Count - 1, false, TransitionState.Finished);

    private void StartChange(int index)
    {
        ToggleScreen(index, true, TransitionState.Started);
        // With three screens and index 1 the calls reach 2 and 0, then 2 and 0 again through the
        // clamp, so OnShowStarted must bear repeats.
        for (var distance = 1; distance <= MinmumScreensToActivateWhenScrolling; distance++)
        {
            ToggleScreen(index + distance, true, TransitionState.Started);
            ToggleScreen(index - distance, true, TransitionState.Started);
        }

        OnScreenChangeStarted?.Invoke(index);
    }

    private void FinishChange(int settledIndex)
    {
        // Compared before the index is overwritten. On a return to the same page the others are
        // still hidden, since StartChange had told them to show.
        var hasChanged = settledIndex != CurrentScreenIndex;
        CurrentScreenIndex = settledIndex;
        for (var index = 0; index < screens.Count; index++)
        {
            if (index != settledIndex)
            {
                ToggleScreen(index, false, TransitionState.Finished);
            }
            else if (hasChanged)
            {
                ToggleScreen(index, true, TransitionState.Finished);
                OnScreenChangeFinished?.Invoke(index);
            }
        }
    }
}
