/*
 * Moves one puck between three marked spots by tweens, with a side picked at random at the start
 * as the one that the face-off sends it to, unless T has switched sides before.
 */
namespace Tarvik.Game.MatchView.Banners.Legacy;

/// <summary>A prototype in which the puck showed whose turn it is. Y drops it for the face-off and T passes it.</summary>
public sealed class PuckHandler(
    Transform centerPositionTransform, Transform yourTurnPosition, Transform enemyTurnPosition, Transform puckTransform)
    : Component
{
    private bool yourTurn;
    /// <summary>
    /// Set by the first face-off and not cleared again, so Y works once per component.
    /// </summary>
    private bool turnStarted;

    public void TweenKiller(bool finish) => puckTransform.StopTweens(finish);

    protected override void OnStarted() => yourTurn = Dice.Next(0, 2) == 0;

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.T))
            PassTo(!yourTurn);
        if (Keyboard.WentDown(Key.Y) && !turnStarted)
            FaceOff();
    }

    private void FaceOff()
    {
        turnStarted = true;
        var puckPosition = centerPositionTransform.Position;
        puckTransform.Position = puckPosition - new Vector3(0, 0, 100);
        puckTransform.Spin(new Vector3(1080, -720, 360), 1);
        puckTransform.MoveTo(puckPosition, 1, Ease.OutBounce).Then(() => PassTo(yourTurn));
    }

    private void PassTo(bool you)
    {
        // Ends the move under way first, because two moves at once would both drive the puck's
        // position.
        TweenKiller(finish: true);
        puckTransform.MoveTo((you ? yourTurnPosition : enemyTurnPosition).Position, 0.3f);
        yourTurn = you;
    }
}
