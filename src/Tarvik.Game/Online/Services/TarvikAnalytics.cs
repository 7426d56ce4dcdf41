/*
 * Turns the game's milestones into records of the analytics service. The named methods fix the
 * event names and go through the two LogEvent overloads, with or without a value. Purchases go
 * directly to RecordPurchase, which takes the price and currency as well.
 */
using Tarvik.Core.Rules.State;
using Tarvik.Game.Online.Transport;
using Tarvik.Platform.Services;

namespace Tarvik.Game.Online.Services;

/// <summary>The game's named analytics events.</summary>
public static class TarvikAnalytics
{
    /// <summary>
    /// These names are sent as they stand, so changing one starts a separate event in the
    /// analytics.
    /// </summary>
    public const string EVENT_ERROR = "error";
    public const string EVENT_NEW_USER_LOGIN = "newUserLogin";
    public const string EVENT_MATCH_STARTED = "matchStarted";
    public const string EVENT_MATCH_ENDED = "matchEnded";
    public const string EVENT_TUTORIAL_FINISHED = "tutorialFinished";
    public const string EVENT_HAS_RECEIVED_STARTER_PACK = "hasReceivedStarterPack";
    /// <summary>
    /// These three are values sent along with matchEnded, not events of their own.
    /// </summary>
    public const string VALUE_MATCH_ENDED_BY_FINISH = "byFinish";
    public const string VALUE_MATCH_ENDED_BY_CONCEDE = "byConcede";
    public const string VALUE_MATCH_ENDED_BY_DC = "byDC";

    public static void LogEvent(string eventName) => GameServices.Analytics.Record(eventName);

    /// <summary>
    /// The text goes under the fixed key "value", whatever the event.
    /// </summary>
    public static void LogEvent(string eventName, string value) =>
        GameServices.Analytics.Record(eventName, new Dictionary<string, string> { ["value"] = value });

    public static void LogNewUserLogin() => LogEvent(EVENT_NEW_USER_LOGIN);

    public static void LogError(string errorMsg) => LogEvent(EVENT_ERROR, errorMsg);

    public static void LogMatchStarted() => LogEvent(EVENT_MATCH_STARTED);

    /// <summary>
    /// A reason other than Finish or Concede is recorded as byDC, and so would be a reason newly
    /// added to the enum.
    /// </summary>
    public static void LogMatchEnded(GameOverReason reason) => LogEvent(EVENT_MATCH_ENDED, reason switch
    {
        GameOverReason.Finish => VALUE_MATCH_ENDED_BY_FINISH,
        GameOverReason.Concede => VALUE_MATCH_ENDED_BY_CONCEDE,
        _ => VALUE_MATCH_ENDED_BY_DC,
    });

    /// <summary>
    /// The number of the type becomes part of the name, so each tutorial is an event of its own:
    /// number 2 gives tutorialFinished_2. Renumbering the enum would change the names.
    /// </summary>
    public static void LogTutorialFinished(TutorialType type) => LogEvent($"{EVENT_TUTORIAL_FINISHED}_{(int)type}");

    public static void LogHasReceivedStarterPack() => LogEvent(EVENT_HAS_RECEIVED_STARTER_PACK);

    public static void LogPurchase(float price, string isoCurrency, string productId) =>
        GameServices.Analytics.RecordPurchase(price, isoCurrency, new Dictionary<string, string> { ["productId"] = productId });
}
