/*
 * Looks for a reply under its account and request id, first in memory, then in the replies table,
 * and runs the work only if neither has it. A new reply stays in memory until its row is
 * committed. Calls belong inside journal work, which keeps two of them from overlapping.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using Tarvik.Protocol.Wire;

namespace Tarvik.Backend.Storage;

/// <summary>Keeps each reply in the same commit as the change it reports, so that a repeated request changes nothing.</summary>
internal sealed class ReplyLog(Journal journal, TimeProvider clock)
{
    private readonly ConcurrentDictionary<(string Account, string Request), Reply> uncommitted = [];

    public Reply Once(string accountId, string requestId, Func<Reply> work)
    {
        var key = (accountId, requestId);
        // Memory is asked first: the commit thread removes an entry once its row can be read, so
        // asking the table first could miss both.
        if (uncommitted.TryGetValue(key, out var recent)) return recent;

        const string Find = "SELECT body FROM replies WHERE account = ?1 AND request = ?2";
        if (journal.Committed.Scalar<byte[]>(Find, accountId, requestId) is { } stored)
            return JsonSerializer.Deserialize(stored, ProtocolJson.Wire.Reply)!;

        var reply = uncommitted[key] = work();
        journal.Write(
            "INSERT INTO replies VALUES (?1, ?2, ?3, ?4)",
            accountId, requestId, clock.GetUtcNow().ToUnixTimeSeconds(),
            JsonSerializer.SerializeToUtf8Bytes(reply, ProtocolJson.Wire.Reply));
        journal.AfterCommit(() => uncommitted.TryRemove(key, out _));
        return reply;
    }
}
