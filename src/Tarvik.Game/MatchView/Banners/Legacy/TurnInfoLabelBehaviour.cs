namespace Tarvik.Game.MatchView.Banners.Legacy;

/// <summary>The first turn banner: a label that slides in from below and leaves upwards at the next press.</summary>
public sealed class TurnInfoLabelBehaviour(Label infolabel, Transform rect) : Component
{
    private bool isOnWayOut;

    public void PlayCard() => Show("Play a Card");

    public void YourTurn() => Show("Your Turn");

    protected override void OnFrame()
    {
        if (!Pointer.WentDown || isOnWayOut)
            return;

        isOnWayOut = true;
        rect.FinishTweens();
        rect.MoveAnchoredTo(new Vector2(0, 1000), 0.2f).Then(() => Object.Active = isOnWayOut = false);
    }

    private void Show(string text)
    {
        // First, because finishing an exit deactivates the label.
        rect.FinishTweens();
        (Object.Active, infolabel.Text) = (true, text);
        rect.AnchoredPosition = new Vector2(0, -1000);
        rect.MoveAnchoredTo(Vector2.Zero, 0.3f);
    }
}
