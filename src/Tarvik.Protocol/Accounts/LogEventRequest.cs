using Tarvik.Protocol.Wire;

namespace Tarvik.Protocol.Accounts;

/// <summary>A custom event, named by one of the keys below.</summary>
public sealed record LogEventRequest(string EventKey, EventAttributes? Attributes = null) : Request<EventReply>
{
    /// <summary>Gives up the match <see cref="EventAttributes.ChallengeInstanceId"/>.</summary>
    public const string ConcedeChallenge = "concedeChallenge";

    /// <summary>Grants one free card pack, once for an account.</summary>
    public const string GiveStarterCardPack = "giveStarterCardPack";

    /// <summary>Grants the cards of <see cref="EventAttributes.ChosenPack"/> once; later it names the same cards again.</summary>
    public const string SelectStarterPack = "selectStarterPack";

    /// <summary>Lists the <see cref="EventAttributes.Amount"/> best players.</summary>
    public const string GetLeaderboardMMR = "getLeaderboardMMR";
}

/// <param name="ChosenPack">A team's number as decimal text.</param>
public sealed record EventAttributes(string? ChallengeInstanceId = null, string? ChosenPack = null, int? Amount = null);

public sealed record EventReply : Reply
{
    public EventData? ScriptData { get; init; }
}

public sealed record EventData(IReadOnlyList<string>? Cards = null, IReadOnlyList<LeaderboardRow>? Leaderboard = null);

public sealed record LeaderboardRow(string DisplayName, int Mmr, string UserId);
