using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Tarvik.Backend.Storage;

/// <summary>
/// Copies the write-ahead log into the database on a thread and a connection of its own, so that no commit waits for it. This
/// takes nothing from what a commit promises: once it is in the log, it is on disk.
/// </summary>
internal sealed class Checkpointer : IDisposable
{
    /// <summary>How long the log may grow before a checkpoint empties it.</summary>
    public const long LogLimit = 64L << 20;

    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);

    private readonly Database database;
    private readonly string path;
    private readonly ILogger log;
    private readonly ManualResetEventSlim stopping = new();
    private readonly Thread thread;

    /// <param name="path">The database file, which has a connection for this alone.</param>
    public Checkpointer(string path, ILogger log)
    {
        (database, this.path, this.log) = (new Database(path), path, log);
        thread = new Thread(CheckpointUntilStopped) { Name = "Backend checkpoints", IsBackground = true };
        thread.Start();
    }

    public void Dispose()
    {
        stopping.Set();
        thread.Join();
        stopping.Dispose();
        database.Dispose();
    }

    /// <summary>
    /// Copies what it can while writers go on; what they add waits for the next time. While commits keep coming, the log is
    /// never wholly copied at a quiet moment, so SQLite never starts it again from its beginning and it would grow without
    /// end. Once it is longer than <paramref name="logLimit"/>, the copy waits for the commit in hand, copies the little that
    /// is left while the next commit waits, and empties the log.
    /// </summary>
    public static void Checkpoint(Database database, string path, long logLimit = LogLimit)
    {
        database.Execute("PRAGMA wal_checkpoint(PASSIVE)");
        if (new FileInfo(path + "-wal") is { Exists: true, Length: var length } && length > logLimit)
            database.Execute("PRAGMA wal_checkpoint(TRUNCATE)");
    }

    private void CheckpointUntilStopped()
    {
        while (!stopping.Wait(Interval))
        {
            try
            {
                Checkpoint(database, path);
            }
            catch (SqliteException error)
            {
                log.LogWarning(error, "The database log could not be copied into the database; it grows until it can");
            }
        }
    }
}
