using System.Text.Json.Serialization;
using Tarvik.Protocol.Wire;

namespace Tarvik.Protocol.Messages;

/// <summary>
/// Turns push notices on for this session, or off with an empty <paramref name="PushId"/>. They share the socket: each new
/// message is followed by a frame with its <see cref="PushNotice"/>. Notices are not stored and not caught up on, and
/// none is sent while the player searches for a match.
/// </summary>
public sealed record RegisterPushRequest(string DeviceOS, string? PushId = null) : Request<Reply>
{
    public const string SupportedDeviceOS = "fcm";

    public override string ToString() => nameof(RegisterPushRequest);
}

public sealed record PushNotice(
    [property: JsonPropertyName(WireFormat.ClassKey)] string? Class = null, string? MessageId = null, string? ChallengeId = null);
