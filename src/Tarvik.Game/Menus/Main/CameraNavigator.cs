/*
 * Swaps between the menu and the view of the ice by tweening the camera, the screens and the tabs.
 * The moves begin with MoveCamera, which stops the running tweens of all three, so a new move can
 * take over halfway. Going out ends by deactivating screens and tabs; BringBack activates them
 * again before it slides them to height 0.
 */
using Tarvik.Game.Scenes;

namespace Tarvik.Game.Menus.Main;

/// <summary>Moves the menu's camera out onto the ice and back, and the screens and tabs out of its way.</summary>
public sealed class CameraNavigator(Transform gamePosition, Transform menuPosition, Transform tabs, Transform screens) : Component
{
    private const Ease GameViewEase = Ease.InOutCubic;

    public static void DelayedSceneSwap() => Scene.Load(SceneNames.InGame);

    /// <param name="callback">Called once the screens are out of sight, unless another move comes first.</param>
    public void NavigateToMatchmaking(Action? callback)
    {
        // Must come before the two slides, since it stops tweens on the tabs and screens as well.
        MoveCamera(gamePosition.Position, gamePosition.Angles, Ease.InOutBack);
        tabs.MoveAnchoredY(-500, 0.3f);
        screens.MoveAnchoredY(2000, 0.6f).Then(() =>
        {
            // Runs after 0.6 seconds, when the tabs' slide of 0.3 seconds is over too.
            tabs.Object.Active = screens.Object.Active = false;
            callback?.Invoke();
        });
    }

    public void NavigateFromMatchmaking()
    {
        MoveCamera(Vector3.Zero, gamePosition.Angles, Ease.InOutBack);
        BringBack(screens, 0.6f);
        BringBack(tabs, 0.3f);
    }

    public void NavigateToGameView() => NavigateToMatchmaking(null);

    public void NavigateToMenuView()
    {
        MoveCamera(menuPosition.Position, menuPosition.Angles, Ease.InOutCubic);
        // Staggered: the screens arrive after 0.5 seconds and the tabs after 0.6.
        BringBack(screens, 0.4f).After(0.1f);
        BringBack(tabs, 0.3f).After(0.3f);
    }

    public void TweenKiller(bool finish)
    {
        Transform.StopTweens(finish);
        screens.StopTweens(finish);
        tabs.StopTweens(finish);
    }

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.B))
            NavigateToMenuView();
        if (Keyboard.WentDown(Key.N))
            NavigateToGameView();
    }

    private static Tween BringBack(Transform part, float seconds)
    {
        part.Object.Active = true;
        return part.MoveAnchoredY(0, seconds);
    }

    private void MoveCamera(Vector3 position, Vector3 angles, Ease turnEase)
    {
        // A slide out that is cut off here does not reach its callback, which would deactivate
        // what BringBack activates.
        TweenKiller(finish: false);
        Transform.MoveTo(position, 1, GameViewEase);
        Transform.RotateTo(angles, 1, turnEase);
    }
}
