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

    /// <summary>On disk when it returns. A disk that fails costs only the copy: the requests still go out from memory.</summary>
    public void Save(IEnumerable<PendingRequest> requests) => file?.WriteIfPossible(Copy(requests));

    /// <summary>
    /// On disk a moment later: for when requests have only been answered. Should the process end before, the next run sends
    /// an answered one again, and the backend, which takes a request once, replies as it did.
    /// </summary>
    public void SaveBehind(IEnumerable<PendingRequest> requests) => file?.WriteBehind(Copy(requests));

    public void FinishWrites() => file?.FinishWrites();

    private static List<string> Copy(IEnumerable<PendingRequest> requests) =>
        [.. requests.Select(request => Encoding.UTF8.GetString(request.Bytes))];
}
