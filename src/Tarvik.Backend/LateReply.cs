using Tarvik.Protocol.Wire;

namespace Tarvik.Backend;

/// <summary>Stands for a reply that is read from the database once everything before it has been committed.</summary>
internal sealed record LateReply(Func<Reply> Read) : Reply;
