using Tarvik.Protocol.Matches;

namespace Tarvik.Protocol.Messages;

/// <summary>A message that describes its challenge in full.</summary>
public abstract record ChallengeMessage(Challenge Challenge) : Message;

public sealed record ChallengeIssuedMessage(Challenge Challenge) : ChallengeMessage(Challenge);

public sealed record ChallengeAcceptedMessage(Challenge Challenge) : ChallengeMessage(Challenge);

public sealed record ChallengeDeclinedMessage(Challenge Challenge) : ChallengeMessage(Challenge);

public sealed record ChallengeWithdrawnMessage(Challenge Challenge) : ChallengeMessage(Challenge);

/// <summary>Goes to the creator of a test challenge, who is its only player.</summary>
public sealed record ChallengeJoinedMessage(Challenge Challenge) : ChallengeMessage(Challenge);
