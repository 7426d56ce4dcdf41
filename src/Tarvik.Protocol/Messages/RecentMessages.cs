/*
 * A request typed to its reply, whose message list starts empty rather than null.
 */
using Tarvik.Protocol.Wire;

namespace Tarvik.Protocol.Messages;

public sealed record RecentMessagesRequest(int EntryCount) : Request<RecentMessagesReply>;

public sealed record RecentMessagesReply : Reply
{
    /// <summary>Newest first.</summary>
    public IReadOnlyList<Message> Messages { get; init; } = [];
}
