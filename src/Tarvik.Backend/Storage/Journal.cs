using System.Threading.Channels;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Tarvik.Backend.Storage;

/// <summary>
/// Puts the backend's work in one order and on disk. Work is queued and runs one piece at a time; whoever queues it awaits it
/// without holding a thread. A piece changes memory at once and queues its writes and its effects on the outside. One thread
/// commits whatever has gathered in a single transaction and only then lets the effects happen, so a busy backend pays for one
/// disk flush in hundreds of turns and no client hears of anything that a crash could undo.
/// </summary>
internal sealed class Journal : IDisposable
{
    private static readonly TimeSpan RetryPause = TimeSpan.FromSeconds(1);

    private readonly object gate = new();
    private readonly ILogger log;
    private readonly DatabaseFile file;
    private readonly Channel<Action> work = Channel.CreateUnbounded<Action>(new() { SingleReader = true });
    private readonly Task working;
    private readonly Thread committer;
    private readonly Checkpointer checkpointer;
    private Batch gathering = new();
    private bool isClosed;

    public Journal(string directory, ILogger log)
    {
        this.log = log;
        file = new DatabaseFile(directory);
        checkpointer = new Checkpointer(new Database(file.Path), log);
        committer = new Thread(CommitUntilClosed) { Name = "Backend journal", IsBackground = true };
        committer.Start();
        working = Task.Run(WorkUntilClosed);
    }

    /// <summary>For reading at start-up and inside <see cref="Run"/>. It does not see writes that are still queued.</summary>
    public Database Committed => file.Reader;

    /// <summary>For reading inside an effect, when every write queued before that effect can be seen.</summary>
    public Database Settled => file.Writer;

    /// <summary>
    /// Queues a piece of work, to run after all that was queued before it. Its writes are committed together. After disposal it
    /// does nothing.
    /// </summary>
    /// <returns>Done once the work has run, not once it is on disk. A failure is logged as well.</returns>
    public Task Run(Action piece)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        if (!work.Writer.TryWrite(() => RunAlone(piece, done))) done.SetResult();
        return done.Task;
    }

    public void Write(string sql, params object?[] values) => gathering.Writes.Add((sql, values));

    /// <summary>Effects run on the journal's thread, in the order they were queued.</summary>
    public void AfterCommit(Action effect) => gathering.Effects.Add(effect);

    public void Dispose()
    {
        work.Writer.TryComplete();
        working.Wait();
        lock (gate)
        {
            isClosed = true;
            Monitor.Pulse(gate);
        }

        committer.Join();
        checkpointer.Dispose();
        file.Dispose();
    }

    private async Task WorkUntilClosed()
    {
        await foreach (var piece in work.Reader.ReadAllAsync()) piece();
    }

    private void RunAlone(Action piece, TaskCompletionSource done)
    {
        lock (gate)
        {
            try
            {
                piece();
                done.SetResult();
            }
            catch (Exception error)
            {
                log.LogError(error, "A piece of work failed");
                done.SetException(error);
            }
            finally
            {
                if (!gathering.IsEmpty) Monitor.Pulse(gate);
            }
        }
    }

    private void CommitUntilClosed()
    {
        while (TakeBatch() is { } batch && Commit(batch))
            batch.Effects.ForEach(RunEffect);
    }

    private Batch? TakeBatch()
    {
        lock (gate)
        {
            while (gathering.IsEmpty && !isClosed) Monitor.Wait(gate);
            return gathering.IsEmpty ? null : Interlocked.Exchange(ref gathering, new Batch());
        }
    }

    /// <summary>A disk that fails is tried again for as long as the backend runs; meanwhile nobody is answered.</summary>
    private bool Commit(Batch batch)
    {
        while (batch.Writes.Count > 0)
        {
            try
            {
                file.Writer.InTransaction(() => batch.Writes.ForEach(write => file.Writer.Execute(write.Sql, write.Values)));
                break;
            }
            catch (SqliteException error)
            {
                log.LogCritical(error, "The database cannot be written");
                if (Volatile.Read(ref isClosed)) return false;
                Thread.Sleep(RetryPause);
            }
        }

        return true;
    }

    private void RunEffect(Action effect)
    {
        try
        {
            effect();
        }
        catch (Exception error)
        {
            log.LogError(error, "Something could not be sent");
        }
    }

    private sealed class Batch
    {
        public List<(string Sql, object?[] Values)> Writes { get; } = [];
        public List<Action> Effects { get; } = [];
        public bool IsEmpty => Writes.Count == 0 && Effects.Count == 0;
    }
}
