using Tarvik.Backend.Matches;

namespace Tarvik.Backend.Storage;

/// <summary>Forgets the messages and replies that no client can still be waiting for.</summary>
internal sealed class Housekeeping(Journal journal, MatchHall matches, TimeProvider clock)
{
    private static readonly TimeSpan Interval = TimeSpan.FromHours(1);
    private static readonly TimeSpan Memory = TimeSpan.FromDays(30);

    // Not at once: after a long downtime, clients get their chance to catch up first.
    private DateTimeOffset dueAt = clock.GetUtcNow() + TimeSpan.FromMinutes(10);

    public void Tick()
    {
        var now = clock.GetUtcNow();
        if (now < dueAt) return;
        dueAt = now + Interval;

        // The newest message stays, for the numbering goes on from it; a running match is rebuilt from its messages.
        var oldest = (now - Memory).ToUnixTimeSeconds();
        journal.Write(
            """
            DELETE FROM messages WHERE sequence < ?2 AND sequence < coalesce(
                (SELECT sequence FROM messages WHERE sent_at >= ?1 ORDER BY sequence LIMIT 1),
                (SELECT max(sequence) FROM messages))
            """,
            oldest, matches.OldestSequenceInUse);
        journal.Write("DELETE FROM deliveries WHERE sequence < (SELECT min(sequence) FROM messages)");
        journal.Write("DELETE FROM replies WHERE answered_at < ?1", oldest);
    }
}
