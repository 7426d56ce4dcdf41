using Tarvik.Core.Cards;
using Tarvik.Core.Cards.InPlay;
using Tarvik.Core.Rules.Queries;
using Tarvik.Foundation.Logging;
using Tarvik.Game.MatchView.Cards;
using Tarvik.Game.MatchView.Hud;
using Tarvik.Game.MatchView.Shot;

namespace Tarvik.Game.MatchView.Views;

// Who shoots and how the shot ends. The choreography is the stage's.
public partial class GameViewV2
{
    // Set from a shot until its finish begins.
    private string? shooterId;

    private bool ShotContinued => shooterId is null;

    /// <param name="card">The card that the shooter has just played, if any.</param>
    protected virtual void AnimateShoot(IInPlayCard? card)
    {
        shooterId = Am.CurrentTurnData.ShooterId;
        stage.ShootPuckObject.Interactable = false;
        var shootingCard = card is not null && card.PlayedBy == shooterId && IsStanding(card)
            ? GetVisualCard(card)
            : LatestOnIce(shooterId);
        Am.ContinueFlow();
        stage.Shot.Shoot(shooterId == LocalPlayerId, shootingCard?.Transform);
    }

    /// <summary>Called for every card on the ice as a period ends. Only the first call has anything to show.</summary>
    protected virtual void AnimateShootFinish(IInPlayCard card)
    {
        if (ShotContinued)
            Am.ContinueFlow();
        else
            FinishShot(Am.ContinueFlow);
    }

    private void FinishShot(Action onArrival)
    {
        var leader = Am.GetCurrentLeaderByPower();
        CLog.Log($"Goal: {leader}");
        var end = leader is null ? ShotEnd.Deflection : leader == shooterId ? ShotEnd.Goal : ShotEnd.ShotBack;
        shooterId = null;
        stage.Prompt.Show(Prompts.PeriodResult(leader is null ? null : leader == LocalPlayerId), isForPlayer: false);
        stage.Shot.Finish(end, LatestOnIce(leader)?.Transform, onArrival);
    }

    private VisualCard? LatestOnIce(string? playerId) =>
        visualCards.FindLast(visual => visual.Card.PlayedBy == playerId && !visual.Card.IsManager() && IsStanding(visual.Card));
}
