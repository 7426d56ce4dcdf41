using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Tarvik.Backend.Storage;

/// <summary>
/// Copies the write-ahead log into the database on a thread and a connection of its own, so that no commit waits for it. This
/// takes nothing from what a commit promises: once it is in the log, it is on disk.
/// </summary>
internal sealed class Checkpointer : IDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);

    private readonly Database database;
    private readonly ILogger log;
    private readonly ManualResetEventSlim stopping = new();
    private readonly Thread thread;

    /// <param name="database">A connection for this alone; it is disposed of with the checkpointer.</param>
    public Checkpointer(Database database, ILogger log)
    {
        (this.database, this.log) = (database, log);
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

    private void CheckpointUntilStopped()
    {
        while (!stopping.Wait(Interval))
        {
            try
            {
                // Passive: writers go on meanwhile, and what they add waits for the next time.
                database.Execute("PRAGMA wal_checkpoint(PASSIVE)");
            }
            catch (SqliteException error)
            {
                log.LogWarning(error, "The database log could not be copied into the database; it grows until it can");
            }
        }
    }
}
