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

    public void Write(T value) => AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(value, Strict));

    /// <summary>For a copy that only matters after a crash: a disk that fails is logged, and the caller goes on.</summary>
    public void WriteIfPossible(T value)
    {
        try
        {
            Write(value);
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
