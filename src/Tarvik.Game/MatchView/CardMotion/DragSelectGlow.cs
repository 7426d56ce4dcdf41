/*
 * Fades a dragged card's two sets of graphics in and out, and switches its shadow at once without
 * waiting for the fades.
 */
namespace Tarvik.Game.MatchView.CardMotion;

/// <summary>The glow and the shadow of a card that is being dragged.</summary>
public sealed class DragSelectGlow(Graphic[] whiteRenderers, Graphic[] coloredRenderers, SceneObject shadowObject) : Component
{
    public void SetToGlowState()
    {
        Fade(whiteRenderers, 1, 0.3f);
        Fade(coloredRenderers, 1, 0.3f, delay: 0.2f);
        shadowObject.Active = true;
    }

    public void TurnOffGlowState()
    {
        Fade(whiteRenderers, 0, 0.3f);
        Fade(coloredRenderers, 0, 0.1f);
        shadowObject.Active = false;
    }

    private static void Fade(Graphic[] renderers, float alpha, float seconds, float delay = 0)
    {
        foreach (var renderer in renderers)
        {
            // Drops a fade that is still waiting or running; otherwise the delayed coloured glow
            // could come on after a drag that ended within 0.2 s.
            renderer.StopTweens();
            renderer.FadeTo(alpha, seconds).After(delay);
        }
    }
}
