using Tarvik.Game.MatchView.Local;
using Tarvik.Game.Tutorial.Presentation;

namespace Tarvik.Game.Tutorial.Hooks;

/// <summary>Lets the player of a tutorial match shoot only when the coach has said so, and otherwise has him say "not yet".</summary>
public sealed class ShootTutoralBehaviour(
    GameViewTutorial gameView, SceneObject notReadyForShotYet, SceneObject character, SceneObject text) : Component
{
    public const float BalloonScale = 0.8f;

    public static ShootTutoralBehaviour? Instance
    {
        get => field is { IsDestroyed: false } ? field : null;
        private set;
    }

    public bool IsReadyToShoot { get; set; }

    public bool IsNoticeShown => notReadyForShotYet.Active;

    public void TestShoot()
    {
        if (IsReadyToShoot)
        {
            IsReadyToShoot = false;
            gameView.Shoot();
            return;
        }

        character.StopTweens();
        text.StopTweens();
        notReadyForShotYet.Active = true;
        character.PopIn();
        text.Scaled(BalloonScale).SwingIn();
    }

    public void Hide()
    {
        character.StopTweens();
        character.PopOut().Then(() => notReadyForShotYet.Active = false);
        text.SwingOut();
    }

    protected override void OnStarted() => Instance = this;

    // The notice takes the place of whatever the coach was saying.
    protected override void OnFrame() => TutorialManager.Instance?.Running?.Object.Opacity = IsNoticeShown ? 0 : 1;
}
