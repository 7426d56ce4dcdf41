/*
 * Animates a card knocking the puck back: it winds up, then punches its rotation while lunging,
 * and finally returns to where it stood.
 */
namespace Tarvik.Game.MatchView.Shot;

/// <summary>How a card winds up and swings to strike the puck back.</summary>
internal sealed record ReturnSwing(Vector3 WindUp, float PunchX, int PunchSign, float FollowThroughY, float ReturnSeconds)
{
    public static readonly ReturnSwing Opponents = new(new(0, 0.6f, 0.1f), -70, +1, -0.4f, 0.3f);
    public static readonly ReturnSwing Local = new(new(0, -0.6f, 0.2f), +70, -1, 0.4f, 0.2f);

    public void Play(Transform card, float goalX)
    {
        // Read before the wind-up moves the card, so that the last move ends here.
        var home = card.Position;
        card.MoveTo(home + WindUp, 0.2f).After(0.2f).Then(() =>
        {
            // The Y angle grows with the sideways distance: for Local, goalX 0 and a card at X 3
            // give (0 - 3) * 4 = -12.
            var punch = new Vector3(card.LocalAngles.X + PunchX, (goalX + PunchSign * card.Position.X) * 4, 0);
            card.PunchRotation(punch, 0.3f, vibrato: 5, elasticity: 0.5f).After(0.1f)
                .Then(() => card.RotateTo(Vector3.Zero, 0.2f));
            card.MoveBy(new Vector3(0, FollowThroughY, -0.4f), 0.2f).After(0.1f).Then(() => card.MoveTo(home, ReturnSeconds));
        });
    }
}
