using Tarvik.Protocol.Messages;

namespace Tarvik.Protocol.Wire;

/// <summary>One WebSocket text message from a client. A socket's requests are handled in the order they were sent.</summary>
/// <param name="Id">
/// Chosen by the client and never reused for another request, also across runs (<see cref="NewId"/>).
/// A request that changes anything takes effect once per id: sent again, on any socket and after a restart of the backend, it
/// gets its first reply again. So a client may resend whatever is unanswered after a reconnect. A durable request is resent until
/// it is answered; any other is given up, with a time-out error of the client's own making.
/// </param>
public sealed record ClientFrame(string Id, Request Request)
{
    public const int MaxIdLength = 64;

    public static string NewId() => Guid.NewGuid().ToString("N");
}

/// <summary>
/// One WebSocket text message from the backend: a reply, a message or a push notice. Nothing is sent before what it reports is
/// on disk, and a reply comes before the messages that its request caused.
/// </summary>
public sealed record ServerFrame
{
    /// <summary>The id of the request that <see cref="Reply"/> answers.</summary>
    public string? Id { get; init; }

    public Reply? Reply { get; init; }

    /// <summary>
    /// The place of <see cref="Message"/> among the player's messages: it rises, not always by one. A client remembers the
    /// highest it has seen and names it when it resumes its session.
    /// </summary>
    public long? Sequence { get; init; }

    public Message? Message { get; init; }

    public PushNotice? Push { get; init; }
}
