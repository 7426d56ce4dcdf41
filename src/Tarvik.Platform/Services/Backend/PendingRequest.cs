using Tarvik.Protocol.Wire;

namespace Tarvik.Platform.Services.Backend;

/// <summary>A request that has no answer yet.</summary>
/// <param name="deadline">When to give it up; none for a durable request.</param>
internal sealed class PendingRequest(ClientFrame frame, Action<Reply>? onReply, TimeSpan? deadline)
{
    public ClientFrame Frame => frame;

    public byte[] Bytes { get; } = WireFormat.Write(frame);

    public bool IsDurable => deadline is null;

    /// <summary>When it went out on the present link, if it has.</summary>
    public TimeSpan? SentAt { get; set; }

    public bool IsOverdue(TimeSpan now) => now >= deadline;

    public void Answer(Reply reply) => onReply?.Invoke(reply);
}
