using Tarvik.Foundation.Helpers;

namespace Tarvik.Core.Rules.Queries;

/// <summary>Questions about an engine's match. None changes it unless it says so.</summary>
public static partial class AMUtil
{
    public static InGamePlayer? GetPlayer(this ActionManager am, string? playerId) => am.Board.GetPlayer(playerId);

    public static InGamePlayer GetOtherPlayer(this ActionManager am, string? playerId) => am.Board.GetOtherPlayer(playerId);

    public static string GetOtherPlayerId(this ActionManager am, string? playerId) => am.GetOtherPlayer(playerId).Id;

    public static bool IsPlayerOne(this ActionManager am, string? playerId) => playerId == am.Board.Player1.Id;

    public static bool IsPlayerTurn(this ActionManager am, string? playerId) => am.Board.IsPlayerTurn(playerId);

    /// <summary>Whether it is the turn of the card's owner.</summary>
    public static bool IsAlly(this ActionManager am, IInPlayCard card) => am.IsPlayerTurn(card.PlayedBy);

    /// <summary>The power of the player's standing cards; managers do not count.</summary>
    public static int GetCurrentTotalPower(this ActionManager am, string playerId)
    {
        var total = 0;
        foreach (var slot in am.Board.Slots)
        {
            if (slot.CurrentCard is { } card && IsPlayedBy(card, playerId) && !IsCorrectZone(card, ZoneType.Manager))
                total += card.CurrentPower;
        }

        return total;
    }

    /// <returns>The leader's id, or null on a tie.</returns>
    public static string? GetCurrentLeaderByPower(this ActionManager am, out int winnerScore, out int loserScore)
    {
        var (one, two) = (am.Board.Player1.Id, am.Board.Player2.Id);
        var (powerOfOne, powerOfTwo) = (am.GetCurrentTotalPower(one), am.GetCurrentTotalPower(two));
        (winnerScore, loserScore) = (Math.Max(powerOfOne, powerOfTwo), Math.Min(powerOfOne, powerOfTwo));
        return MathUtil.ReturnIfHighest(powerOfOne, powerOfTwo, one, two, null);
    }

    public static string? GetCurrentLeaderByPower(this ActionManager am) => am.GetCurrentLeaderByPower(out _, out _);

    /// <summary>Whether both players have won as many rounds.</summary>
    public static bool IsRoundDraw(this ActionManager am) => am.Board is { Winner: null, Loser: null };

    public static bool IsGoaliePowerAvailable(this ActionManager am, IInPlayCard? card) =>
        card is not null && card.IsGoalie() && card.GetCardActions<CardActionV2>().Count > 0 && am.IsAlly(card)
        && card.ProcessedActions.Count == 0 && !am.CurrentTurnData.HasCardToPlay;

    /// <summary>Whole seconds, rounded up; negative once the time has run out.</summary>
    public static float GetRemainingTurnTime(this ActionManager am) =>
        SecondsLeft(am.Board.TurnTimeLimitInSeconds, am.Board.TurnTimerStartTime, am.UtcNow);

    /// <summary>By the timer that is stamped on the current record, whatever <paramref name="maxTurnTime"/> is.</summary>
    public static float GetRemainingTurnTime(this ActionManager am, float maxTurnTime) =>
        SecondsLeft(am.CurrentTurnData.TimerLimitInSeconds, am.CurrentTurnData.TimerStartTime, am.UtcNow);

    public static float GetRemainingTurnTime(UserTurnData turnData) =>
        SecondsLeft(turnData.TimerLimitInSeconds, turnData.TimerStartTime, WallClock.UtcNow);

    /// <summary>Marks each item as offered, or no longer offered, for the request.</summary>
    public static void SetAsSelectable<TItem, TRequest>(List<TItem> items, bool selectable, TRequest ev)
        where TItem : ISelectable<TRequest>
    {
        foreach (var item in items)
            item.SetAsSelectable(selectable, ev);
    }

    internal static InGamePlayer GetOwner(this ActionManager am, IInPlayCard card) =>
        am.IsPlayerOne(card.PlayedBy) ? am.Board.Player1 : am.Board.Player2;

    internal static int GetForwardDirection(this ActionManager am, string playerId) => am.IsPlayerOne(playerId) ? -1 : 1;

    internal static bool IsPlayedBy(IInPlayCard card, string playerId) => card.PlayedBy == playerId;

    internal static bool IsCorrectZone(IInPlayCard card, ZoneType zone) => card.ZoneTypes.Contains(zone);

    private static float SecondsLeft(float limit, DateTime start, DateTime utcNow)
    {
        // A time that was stamped with an offset is read as local time.
        var elapsed = utcNow - (start.Kind == DateTimeKind.Local ? start.ToUniversalTime() : start);
        return (float)Math.Ceiling(limit - elapsed.TotalSeconds);
    }
}
