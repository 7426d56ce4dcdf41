namespace Tarvik.Game.Menus.Controls;

/// <summary>A short message that rises and folds away. A new one takes the place of the one showing.</summary>
/// <param name="yPos">The anchored y at which it starts.</param>
public sealed class ToastMessage(Label lblText, float yPos) : Component
{
    private const float Rise = 30;

    /// <summary>The message on show, if any.</summary>
    public string? Text => Object.Active ? lblText.Text : null;

    public void Show(string text, float showDuration = 1)
    {
        Object.Active = true;
        lblText.Text = text;
        Transform.StopTweens();
        Transform.Scaled(1).At(0, yPos);
        Transform.PunchScale(new Vector3(0.2f, 0.2f, 0), 0.3f, vibrato: 5, elasticity: 0.5f);
        Transform.MoveAnchoredY(yPos + Rise, showDuration, Ease.OutCirc).Then(FoldAway);
    }

    private void FoldAway() => Transform.ScaleTo(new Vector3(1, 0, 0), 0.2f).Then(() => Object.Active = false);
}
