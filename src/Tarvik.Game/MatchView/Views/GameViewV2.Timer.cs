using Tarvik.Core.Rules.Queries;
using Tarvik.Core.Rules.Turns;
using Tarvik.Game.MatchView.Banners;
using Tarvik.Game.Online.Services.Connectivity;

namespace Tarvik.Game.MatchView.Views;

public partial class GameViewV2
{
    private const int HurryUpBelowSeconds = 10;

    private HurryUpBehaviour? hurryUpInstance;
    private bool isHurryUp;

    // The text changes once a second, and is made only then.
    private float shownSecondsLeft = float.NaN;

    // From the end of an own turn until it comes back with the next turn's timer. The next turn can be ours, and begin first.
    private bool isTimerStale;

    private bool HasTimeRunOut => !isTimerStale && Am.GetRemainingTurnTime() <= 0;

    public static string TimerText(float secondsLeft) => secondsLeft >= 199 ? "00:99" : $"00:{MathF.Max(0, secondsLeft):00}";

    private void OnPlayerTurnReceivedByServer(UserTurnData turnData) =>
        (stage.LblTimer.Object.Active, isTimerStale) = (!IsGameOverLocally, false);

    private void RunTimer()
    {
        if (!stage.LblTimer.Object.Active || isTimerStale
            || BaseInternetStatus.Instance is { Status: BaseInternetStatus.ConnectionStatus.Disconnected })
        {
            return;
        }

        var secondsLeft = Am.GetRemainingTurnTime();
        if (secondsLeft != shownSecondsLeft)
            stage.LblTimer.Text = TimerText(shownSecondsLeft = secondsLeft);
        if (IsGameOverOnServer || !Am.IsPlayerTurn(LocalPlayerId))
            return;

        var wasHurryUp = isHurryUp;
        isHurryUp = secondsLeft < HurryUpBelowSeconds;
        if (secondsLeft <= 0)
        {
            stage.LblTimer.Object.Active = false;
            RandomizePlayerMovesIfTimeRunsOut();
        }
        else if (isHurryUp && !wasHurryUp)
        {
            hurryUpInstance = stage.HurryUpTemplate().Spawn();
        }
    }

    private void AbortHurryUp()
    {
        if (hurryUpInstance is { IsDestroyed: false })
            hurryUpInstance.Abort();
    }

    /// <summary>Answers for a player who is out of time. Only the wait for their play ends in a shot.</summary>
    private void RandomizePlayerMovesIfTimeRunsOut()
    {
        if (!HasTimeRunOut || !Am.IsFlowPaused)
            return;

        if (selectCardToDiscardEv is not null)
        {
            CancelDiscard();
        }
        else if (IsPlayAwaited)
        {
            Shoot();
        }
        else if (CardRequest is var (cardEvent, cards))
        {
            Am.SelectCard(cardEvent, Dice.Pick(cards));
            Am.ContinueFlow();
        }
        else if (SlotRequest is var (slotEvent, slots))
        {
            Am.SelectSlot(slotEvent, Dice.Pick(slots));
            Am.ContinueFlow();
        }
    }
}
