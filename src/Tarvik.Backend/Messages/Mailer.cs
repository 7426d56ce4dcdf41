using System.Text.Json;
using Microsoft.Data.Sqlite;
using Tarvik.Backend.Accounts;
using Tarvik.Backend.Hosting;
using Tarvik.Backend.Storage;
using Tarvik.Protocol.Messages;
using Tarvik.Protocol.Wire;

namespace Tarvik.Backend.Messages;

/// <summary>Numbers and stores every message, and sends it to those of its recipients who are online.</summary>
internal sealed class Mailer(Journal journal, Presence presence, TimeProvider clock)
{
    private const int LongestList = 50;

    // Many matches' worth, so only a client that lies about what it has seen meets it. Everybody waits while they are read.
    private const int LongestCatchUp = 500;

    private const string OfAccount = "SELECT sequence, body FROM deliveries JOIN messages USING (sequence) WHERE account = ?1";
    private const string Between = OfAccount + " AND sequence > ?2 AND sequence <= ?3 ORDER BY sequence";
    private const string NewestBetween = Between + " DESC LIMIT ?4";

    public long LastSequence { get; private set; } = journal.Committed.Scalar<long>("SELECT max(sequence) FROM messages");

    /// <summary>
    /// Says who is in the queue. They get no push notice: it could only be of a match that they have left, and their game
    /// would take that for the one it is looking for.
    /// </summary>
    public Func<string, bool> IsSearching { get; set; } = _ => false;

    public void Post(Message message, string challengeId, params IEnumerable<string> recipients)
    {
        var sequence = ++LastSequence;
        message = message with { MessageId = $"{sequence}", ChallengeId = challengeId };
        var frame = WireFormat.WriteMessage(sequence, message, out var json);
        var body = frame.AsMemory(json);
        journal.Write("INSERT INTO messages VALUES (?1, ?2, ?3)", sequence, clock.GetUtcNow().ToUnixTimeSeconds(), body);

        foreach (var recipient in recipients)
        {
            journal.Write("INSERT INTO deliveries VALUES (?1, ?2)", recipient, sequence);
            if (presence.Of(recipient) is not { } connection) continue;

            journal.AfterCommit(() => connection.Send(frame));
            if (connection.Account!.WantsPush && !IsSearching(recipient))
                Send(connection, new ServerFrame { Push = new PushNotice(message.Class, message.MessageId, challengeId) });
        }
    }

    /// <summary>Sends what was missed. Whatever is posted from now on queues behind it.</summary>
    public void CatchUp(Connection connection, Account account, long lastSeen)
    {
        var last = LastSequence;
        journal.AfterCommit(() =>
        {
            var missed = journal.Settled.Query(NewestBetween, ReadFrame, account.Id, lastSeen, last, LongestCatchUp);
            missed.Reverse();
            missed.ForEach(connection.Send);
        });
    }

    public Reply Recent(Account account, int count)
    {
        if (count < 1) throw new Refusal("Say how many messages to list.");

        var last = LastSequence;
        return new LateReply(() => new RecentMessagesReply
        {
            Messages = journal.Settled.Query(NewestBetween, ReadMessage, account.Id, 0, last, Math.Min(count, LongestList)),
        });
    }

    /// <summary>An account's stored messages after a given one, oldest first. For start-up, when nothing is queued.</summary>
    public List<Message> StoredAfter(string accountId, long sequence) =>
        journal.Committed.Query(Between, ReadMessage, accountId, sequence, LastSequence);

    private void Send(Connection connection, ServerFrame frame) => journal.AfterCommit(() => connection.Send(frame));

    private static ServerFrame ReadFrame(SqliteDataReader row) =>
        new() { Sequence = row.GetInt64(0), Message = ReadMessage(row) };

    private static Message ReadMessage(SqliteDataReader row) =>
        JsonSerializer.Deserialize((byte[])row[1], ProtocolJson.Wire.Message)!;
}
