using System.Text;
using System.Text.Json;
using Tarvik.Foundation.Logging;
using Tarvik.Protocol.Wire;

namespace Tarvik.Platform.Services.Backend;

/// <summary>The requests that must reach the backend however long it takes, kept on disk until they are answered.</summary>
/// <param name="folder">Without one, the queue lasts only as long as the process.</param>
internal sealed class DurableQueue(string? folder)
{
    private readonly JsonFile<List<string>>? file = folder is null ? null : new(Path.Combine(folder, "unsent-requests.json"));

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

    /// <summary>
    /// On disk when it returns, and each request marked as kept. A disk that fails costs only the copy: the requests still
    /// go out from memory.
    /// </summary>
    public void Save(IReadOnlyList<PendingRequest> requests)
    {
        file?.WriteIfPossible(Copy(requests));
        Keep(requests);
    }

    /// <summary>
    /// On disk a moment later, written on another thread, which marks each request as kept. Should the process end before,
    /// a request not yet kept was not yet sent either, and one that has only been answered is sent again by the next run;
    /// the backend, which takes a request once, replies as it did.
    /// </summary>
    /// <param name="requests">Not to be changed after.</param>
    public void SaveBehind(IReadOnlyList<PendingRequest> requests)
    {
        if (file is null)
            Keep(requests);
        else
            file.WriteBehind(Copy(requests), () => Keep(requests));
    }

    public void FinishWrites() => file?.FinishWrites();

    private static void Keep(IReadOnlyList<PendingRequest> requests)
    {
        foreach (var request in requests)
            request.IsKept = true;
    }

    private static List<string> Copy(IEnumerable<PendingRequest> requests) =>
        [.. requests.Select(request => Encoding.UTF8.GetString(request.Bytes))];
}
