namespace Tarvik.Game.MatchView.Hud;

/// <summary>The line above the hand that says what is being asked, or waited for.</summary>
public sealed class Prompt(Label label) : Component
{
    /// <summary>Empty while hidden.</summary>
    public string Text => Object.Active ? label.Text : "";

    /// <param name="isForPlayer">Whether the player is to act, rather than wait.</param>
    public void Show(string text, bool isForPlayer = true)
    {
        if (text == Text)
            return;

        (label.Text, label.Color, Object.Active) = (text, isForPlayer ? Palette.Offered : Palette.Frost, true);
        Transform.StopTweens();
        Transform.Scaled(0.7f).ScaleTo(1, 0.25f, Ease.OutBack);
    }

    public void Hide() => Object.Active = false;
}
