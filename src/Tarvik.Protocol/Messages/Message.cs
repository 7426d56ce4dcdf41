using System.Text.Json.Serialization;
using Tarvik.Protocol.Wire;

namespace Tarvik.Protocol.Messages;

/// <summary>Something the backend tells a player unasked. It is stored first, so it can be listed and caught up on.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = WireFormat.ClassKey)]
[JsonDerivedType(typeof(ChallengeIssuedMessage), "." + nameof(ChallengeIssuedMessage))]
[JsonDerivedType(typeof(ChallengeAcceptedMessage), "." + nameof(ChallengeAcceptedMessage))]
[JsonDerivedType(typeof(ChallengeDeclinedMessage), "." + nameof(ChallengeDeclinedMessage))]
[JsonDerivedType(typeof(ChallengeWithdrawnMessage), "." + nameof(ChallengeWithdrawnMessage))]
[JsonDerivedType(typeof(ChallengeJoinedMessage), "." + nameof(ChallengeJoinedMessage))]
[JsonDerivedType(typeof(ChallengeStartedMessage), "." + nameof(ChallengeStartedMessage))]
[JsonDerivedType(typeof(ChallengeTurnTakenMessage), "." + nameof(ChallengeTurnTakenMessage))]
[JsonDerivedType(typeof(ChallengeWonMessage), "." + nameof(ChallengeWonMessage))]
[JsonDerivedType(typeof(ChallengeLostMessage), "." + nameof(ChallengeLostMessage))]
[JsonDerivedType(typeof(ChallengeDrawnMessage), "." + nameof(ChallengeDrawnMessage))]
[JsonDerivedType(typeof(ScriptMessage), "." + nameof(ScriptMessage))]
public abstract record Message
{
    public string MessageId { get; init; } = "";
    public string? ChallengeId { get; init; }

    /// <summary>What happened, in a line of text. Turns and results have none.</summary>
    public string? Summary { get; init; }

    /// <summary>The "@class" of the wire, such as ".ChallengeTurnTakenMessage".</summary>
    [JsonIgnore]
    public string Class => "." + GetType().Name;
}

/// <summary>A free-form notice. The debug scenes listen for it; this backend has no occasion to send one.</summary>
public sealed record ScriptMessage : Message;
