using Tarvik.Game.Menus.Framework.Screens;

namespace Tarvik.Game.Menus.Decorations;

/// <summary>Drifts the background in a slow circle, about a centre that follows the pager.</summary>
public sealed class MenuBgTween : Component
{
    private const float Radius = 0.5f;
    private const int Main = (int)ScreenManager.Screen.Main;

    // The side pages are full of cards, which need a quiet ground.
    private static readonly Color HouseLightsDown = new(0.4f, 0.44f, 0.54f);

    private float adjustment = CenterFor(Main);

    /// <summary>The world x about which it drifts behind a screen.</summary>
    public static float CenterFor(int screen) => -1 - 2 * screen;

    protected override void OnStarted()
    {
        ScreenManager.Instance.OnMainScrollerScreenChangeStarted += Follow;
        OnFrame();
    }

    protected override void OnFrame()
    {
        var (sin, cos) = Math.SinCos(Clock.Now);
        Transform.Position = new Vector3(Radius * (float)cos + adjustment, Radius * (float)sin, Transform.Position.Z);
    }

    private void Follow(int screen)
    {
        this.StopTweens();
        this.TweenValue(() => adjustment, x => adjustment = x, CenterFor(screen), 0.5f);
        this.TweenValue(() => Object.Tint, tint => Object.Tint = tint, screen == Main ? Color.White : HouseLightsDown, 0.5f);
    }
}
