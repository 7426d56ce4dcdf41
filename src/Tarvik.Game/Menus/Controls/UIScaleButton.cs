/*
 * Shrinks a target on press and restores it on release, both as tweens to a scale worked out from
 * the one read at start.
 */
namespace Tarvik.Game.Menus.Controls;

/// <summary>A button that shrinks something while it is pressed.</summary>
public sealed class UIScaleButton(Transform objectToScale) : Button
{
    private const float Seconds = 0.2f;

    private Vector3 originalScale = Vector3.One;

    public float ToScaleProcentualOfCurrent { get; init; } = 0.9f;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (Interactable)
            ScaleTo(originalScale * ToScaleProcentualOfCurrent);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        // Does not ask for Interactable, so a button disabled while held still returns to full
        // size.
        ScaleTo(originalScale);
    }

    protected override void OnStarted() => originalScale = objectToScale.LocalScale;

    private void ScaleTo(Vector3 scale)
    {
        // Without this, a quick release would leave two tweens pulling on the same scale.
        objectToScale.StopTweens();
        objectToScale.ScaleTo(scale, Seconds);
    }
}
