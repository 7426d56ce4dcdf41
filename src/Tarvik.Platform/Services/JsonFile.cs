using System.Text.Json;
using Tarvik.Foundation.Logging;
using Tarvik.Foundation.Storage;

namespace Tarvik.Platform.Services;

/// <summary>One value kept in a file that only its owner can read. A crash leaves the old value or the new, never half.</summary>
internal sealed class JsonFile<T>(string path)
    where T : class
{
    /// <returns>None when there is no file, or an unreadable one, which is then kept aside.</returns>
    public T? Read()
    {
        WritesBehind.Finish(path);
        if (!File.Exists(path))
            return null;

        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllBytes(path), Strict);
        }
        catch (JsonException)
        {
            var aside = $"{path}.{Guid.NewGuid():N}.unreadable";
            Log.Warning($"{path} cannot be read and is kept as {aside}.");
            File.Move(path, aside);
            return null;
        }
    }

    public void Write(T value)
    {
        WritesBehind.Overtake(path);
        Store(value);
    }

    /// <summary>For a copy that only matters after a crash: a disk that fails is logged, and the caller goes on.</summary>
    public void WriteIfPossible(T value)
    {
        WritesBehind.Overtake(path);
        StoreIfPossible(value);
    }

    /// <summary>
    /// As <see cref="WriteIfPossible"/>, on another thread: for a copy that may lag the truth for a moment. The value is
    /// put in words here, so that the other thread only writes, and keeps nothing of it.
    /// </summary>
    /// <param name="written">
    /// Called on that thread once the value is on disk, or found not to fit on it; never if a later write takes its place.
    /// </param>
    public void WriteBehind(T value, Action? written = null)
    {
        var content = Serialized(value);
        WritesBehind.Queue(path, () =>
        {
            StoreIfPossible(content);
            written?.Invoke();
        });
    }

    /// <summary>Returns once what was written behind is on disk.</summary>
    public void FinishWrites() => WritesBehind.Finish(path);

    private static byte[] Serialized(T value) => JsonSerializer.SerializeToUtf8Bytes(value, Strict);

    private void Store(T value) => AtomicFile.Write(path, Serialized(value));

    private void StoreIfPossible(T value) => StoreIfPossible(Serialized(value));

    private void StoreIfPossible(byte[] content)
    {
        try
        {
            AtomicFile.Write(path, content);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} cannot be stored: {failure.Message}");
        }
    }

    private static JsonSerializerOptions Strict { get; } = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };
}
