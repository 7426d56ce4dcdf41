/*
 * Scales characters directly, but leaves a balloon's swing to its TextBaloonBehaviour, without
 * which it appears unanimated.
 */
namespace Tarvik.Game.Tutorial.Presentation;

/// <summary>How characters and balloons come and go.</summary>
public static class Entrances
{
    public static void PopIn(this SceneObject character)
    {
        // Shrunk before it is activated, so that it never flashes at full size.
        character.Transform.Scaled(0).ScaleTo(1, 0.3f, Ease.OutBack);
        character.Active = true;
    }

    /// <summary>
    /// The object stays active at scale zero; callers can chain on the tween.
    /// </summary>
    public static Tween PopOut(this SceneObject character) => character.Transform.ScaleTo(0, 0.2f, Ease.InBack);

    public static void SwingIn(this SceneObject balloon)
    {
        balloon.Active = true;
        balloon.Find<TextBaloonBehaviour>()?.Enter();
    }

    public static void SwingOut(this SceneObject balloon) => balloon.Find<TextBaloonBehaviour>()?.Exit();
}
