using Tarvik.Protocol.Wire;

namespace Tarvik.Protocol.Accounts;

public sealed record LoginReply : Reply
{
    public string UserId { get; init; } = "";
    public string DisplayName { get; init; } = "";

    /// <summary>A secret for <see cref="ResumeSessionRequest"/>; held in memory only and never logged.</summary>
    public string SessionToken { get; init; } = "";

    /// <summary>The player's newest message. Older ones are not delivered, only listed on request.</summary>
    public long LastSequence { get; init; }

    public LoginData? ScriptData { get; init; }

    public override string ToString() => $"{nameof(LoginReply)} {Errors?.ToString() ?? UserId}";
}

/// <summary>The player's state and the backend's settings. The reader decides which members it cannot do without.</summary>
public sealed record LoginData
{
    public int? CardPackCost { get; init; }
    public IReadOnlyList<string>? UnlockedCards { get; init; }

    /// <summary>JSON text with "Version", "Offline" and "OfflineReason".</summary>
    public string? MatchmakingSettings { get; init; }

    /// <summary>JSON text of an object from short code to amount, without the coins.</summary>
    public string? VirtualGoods { get; init; }

    public int? Mmr { get; init; }
    public int? Coins { get; init; }

    /// <summary>Milliseconds since 1970 (UTC); in the past while the bonus is there to be won.</summary>
    public long? WinOfTheDayResetAt { get; init; }

    public bool? IsNewUser { get; init; }
    public int? Exp { get; init; }
    public int? Level { get; init; }
    public bool? HasReceivedStarterPack { get; init; }
    public string? CardOfTheMonth { get; init; }

    /// <summary>From a division's number, as decimal text, to the level that opens it.</summary>
    public IReadOnlyDictionary<string, int>? DivisionLevelLimits { get; init; }

    public int? CardsMetadataVersion { get; init; }

    /// <summary>JSON text of the list of card definitions.</summary>
    public string? PublishedCards { get; init; }
}
