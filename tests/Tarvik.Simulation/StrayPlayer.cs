/*
 * Plays at random while sending its own engine unexpected shots, goalie powers, cancels and
 * releases. Release and both Answer overrides may slip in such a stray before the base class acts,
 * and an answer may be followed by another. Chances and kinds come from the random generator
 * passed in, so the same seed gives the same strays.
 */
namespace Tarvik.Simulation;

/// <summary>A random player whose engine also gets input that it is not waiting for, before or instead of its answers.</summary>
internal sealed class StrayPlayer(Board board, string playerId, Random random)
    : AutoPlayer(board, playerId, new RandomStrategy(random.Next()), random.Next)
{
    private const double ChanceAtAnnouncement = 0.01;
    private const double ChanceAtRequest = 0.15;

    protected override void Release()
    {
        MaybeStray(ChanceAtAnnouncement);
        base.Release();
    }

    protected override void Answer(SelectCardEvent request, List<IInPlayCard> candidates) =>
        AnswerAmidStrays(() => base.Answer(request, candidates));

    protected override void Answer(SelectSlotEvent request, List<BoardSlot> candidates) =>
        AnswerAmidStrays(() => base.Answer(request, candidates));

    private void AnswerAmidStrays(Action answer)
    {
        MaybeStray(ChanceAtRequest);
        // The stray may already have settled or cancelled the request. Answering is right only
        // while the engine still waits.
        if (!Engine.IsFlowPaused)
            return;

        answer();
        MaybeStray(ChanceAtAnnouncement);
    }

    private void MaybeStray(double chance)
    {
        if (random.NextDouble() >= chance)
            return;

        var sender = random.Next(4) == 0 ? Engine.GetOtherPlayerId(Engine.LocalPlayerId) : Engine.LocalPlayerId;
        // Of seven equal draws, one shoots, two use a goalie, two cancel and two continue the
        // flow.
        switch (random.Next(7))
        {
            case 0:
                Engine.Shoot(Engine.LocalPlayerId, ShootStatus.ShootByButtonClick);
                break;
            case 1 or 2:
                Engine.ActivateGoalie(Engine.GetGoalieSlot(sender).CurrentCard);
                break;
            case 3 or 4:
                Engine.Cancel();
                break;
            default:
                Engine.ContinueFlow();
                break;
        }
    }
}
