/*
 * Passes requests for a screen to the pager and relays the pager's change events to the rest of
 * the menu. A press or release of the pointer wakes the frame rate to 55, and 2 seconds after the
 * last release it falls back to 25. Other components reach it through Instance, which is set on
 * creation, and subscribe when they start.
 */
namespace Tarvik.Game.Menus.Framework.Screens;

/// <summary>The way to the menu's three screens. It also slows the frame rate while nobody touches them.</summary>
public sealed class ScreenManager(UIHorizontalScreenController mainScroller) : Component
{
    public const int MIN_FPS = 25;
    public const int MAX_FPS = 55;
    public const float FPS_RESET_SECONDS = 2;

    public event Action<int>? OnMainScrollerScreenChangeStarted;

    public event Action<int>? OnMainScrollerScreenChangeFinished;

    public enum Screen
    {
        Deck = 0,
        Main = 1,
        Shop = 2,
    }

    /// <summary>There is one from the moment the menu is created.</summary>
    public static ScreenManager Instance { get; private set; } = null!;

    public UIHorizontalScreenController MainScroller => mainScroller;

    public static void SetFrameRate(int frameRate) => Clock.TargetFrameRate = frameRate;

    public void GoToMainScreen(bool lerp) => GoToScreen((int)Screen.Main, lerp);

    public void GoToScreen(int screen, bool lerp) => mainScroller.GoTo(screen, lerp);

    /// <summary>Runs at the full rate for a while, as after a tap.</summary>
    public void Wake()
    {
        // Drops the countdown of an earlier tap, which would cut this one short: releases at 0 and
        // 1.5 seconds slow the rate at 3.5, not at 2.
        CancelCall(nameof(SetDelayedFrameMin));
        if (Clock.TargetFrameRate != MAX_FPS)
            SetFrameRate(MAX_FPS);
        // While the pointer is held no countdown starts; its release calls this again and starts
        // one.
        if (!Pointer.IsDown)
            CallAfter(FPS_RESET_SECONDS, SetDelayedFrameMin);
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnStarted()
    {
        // The jump raises its events at once, before the relays below exist, so subscribers to
        // this class don't hear of it and take Main as their starting state.
        GoToMainScreen(lerp: false);
        mainScroller.OnScreenChangeStarted += screen => OnMainScrollerScreenChangeStarted?.Invoke(screen);
        mainScroller.OnScreenChangeFinished += screen => OnMainScrollerScreenChangeFinished?.Invoke(screen);
        SetFrameRate(MIN_FPS);
    }

    protected override void OnFrame()
    {
        if (Pointer.WentDown || Pointer.WentUp)
            Wake();
        if (Keyboard.WentUp(Key.Z))
            GoToScreen((int)Screen.Deck, lerp: true);
        if (Keyboard.WentUp(Key.X))
            GoToScreen((int)Screen.Shop, lerp: true);
    }

    private static void SetDelayedFrameMin() => SetFrameRate(MIN_FPS);
}
