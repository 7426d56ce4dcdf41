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

    /// <summary>A disk that fails costs only the copy: the requests still go out from memory.</summary>
    public void Save(IEnumerable<PendingRequest> requests) =>
        file?.WriteIfPossible([.. requests.Select(request => Encoding.UTF8.GetString(request.Bytes))]);
}
