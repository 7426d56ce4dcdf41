using System.Text;
using System.Text.Json;
using Tarvik.Foundation.Logging;
using Tarvik.Protocol.Wire;

namespace Tarvik.Platform.Services.Backend;

/// <summary>The requests that must reach the backend however long it takes, kept on disk until they are answered.</summary>
/// <remarks>
/// The copy is encoded and written on a worker, so that a frame never waits for the disk. Each write holds the whole queue,
/// so only the newest one still to do matters: writes go one at a time, in order, and skip the ones overtaken meanwhile.
/// </remarks>
/// <param name="folder">Without one, the queue lasts only as long as the process.</param>
internal sealed class DurableQueue(string? folder) : IDisposable
{
    private readonly JsonFile<List<string>>? file = folder is null ? null : new(Path.Combine(folder, "unsent-requests.json"));
    private readonly Lock gate = new();
    private List<byte[]>? unstored;
    private Task storing = Task.CompletedTask;

    public List<ClientFrame> Load()
    {
        try
        {
            return [.. (file?.Read() ?? []).Select(text => WireFormat.ReadClientFrame(Encoding.UTF8.GetBytes(text)))];
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The unsent requests cannot be read: {failure.Message}");
            return [];
        }
    }

    /// <summary>A disk that fails costs only the copy: the requests still go out from memory.</summary>
    public void Save(IEnumerable<PendingRequest> requests)
    {
        if (file is null)
            return;

        // A request's bytes never change, so the worker may read them while the queue goes on.
        List<byte[]> snapshot = [.. requests.Select(request => request.Bytes)];
        lock (gate)
        {
            var isWriteDue = unstored is null;
            unstored = snapshot;
            if (isWriteDue)
                storing = storing.ContinueWith(_ => StoreNewest(file), TaskScheduler.Default);
        }
    }

    /// <summary>Waits until the last saved queue is on disk.</summary>
    public void Flush()
    {
        Task last;
        lock (gate)
            last = storing;
        last.Wait();
    }

    public void Dispose() => Flush();

    private void StoreNewest(JsonFile<List<string>> to)
    {
        List<byte[]> snapshot;
        lock (gate)
            (snapshot, unstored) = (unstored!, null);
        to.WriteIfPossible([.. snapshot.Select(bytes => Encoding.UTF8.GetString(bytes))]);
    }
}
