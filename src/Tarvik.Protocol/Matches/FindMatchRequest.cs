using Tarvik.Protocol.Wire;

namespace Tarvik.Protocol.Matches;

/// <summary>
/// Joins the queue of a match code, or leaves it. The search rests while the player's socket is down and ends with the session.
/// A cancel succeeds also when no search runs, but is refused when the search has just found its match.
/// </summary>
/// <param name="Skill">The rating as the client knows it; the backend pairs by its own figure.</param>
public sealed record FindMatchRequest(string MatchCode, int Skill = 0, ChosenDeck? ScriptData = null, string? Action = null)
    : Request<Reply>
{
    public const string DefaultCode = "matchDefault";
    public const string TestingCode = "matchForTesting";
    public const string CancelAction = "cancel";

    public static FindMatchRequest Cancel(string matchCode) => new(matchCode, Action: CancelAction);
}

/// <param name="ChosenCards">Card ids in any order: the backend shuffles.</param>
public sealed record ChosenDeck(IReadOnlyList<string> ChosenCards, int? ClientVersion = null);
