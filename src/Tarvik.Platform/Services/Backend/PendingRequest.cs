using Tarvik.Protocol.Wire;

namespace Tarvik.Platform.Services.Backend;

/// <summary>A request that has no answer yet.</summary>
/// <param name="deadline">When to give it up; none for a durable request.</param>
internal sealed class PendingRequest(ClientFrame frame, Action<Reply>? onReply, TimeSpan? deadline)
{
    private bool isKept = deadline is not null;

    public ClientFrame Frame => frame;

    public byte[] Bytes { get; } = WireFormat.Write(frame);

    public bool IsDurable => deadline is null;

    /// <summary>
    /// A durable request goes out only once it is on disk, or its disk has failed: a request that the backend may have
    /// taken is never forgotten by a crash. A request that is not durable is kept from the start.
    /// </summary>
    public bool IsKept
    {
        get => Volatile.Read(ref isKept);
        set => Volatile.Write(ref isKept, value);
    }

    /// <summary>When it went out on the present link, if it has.</summary>
    public TimeSpan? SentAt { get; set; }

    public bool IsOverdue(TimeSpan now) => now >= deadline;

    public void Answer(Reply reply) => onReply?.Invoke(reply);
}
