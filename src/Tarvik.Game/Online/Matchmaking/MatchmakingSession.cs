using Tarvik.Protocol.Messages;

namespace Tarvik.Game.Online.Matchmaking;

/// <summary>What the menu hands to the match scene.</summary>
public sealed class MatchmakingSession
{
    public static MatchmakingSession Current { get; private set; } = new();

    /// <summary>The <see cref="ChallengeStartedMessage"/> of an online match, or the list of cards of a local one.</summary>
    public object? Data { get; set; }

    /// <summary>A turn that arrived before the match scene was ready for it.</summary>
    public ChallengeTurnTakenMessage? PrematureTurnData { get; set; }

    public bool HasPrematureTurnData => PrematureTurnData is not null;

    public void SetData(object? data) => Data = data;

    public void SetPrematureTurnData(ChallengeTurnTakenMessage? data) => PrematureTurnData = data;

    internal static void Reset() => Current = new MatchmakingSession();
}
