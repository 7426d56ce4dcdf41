using System.Text.Json;
using Tarvik.Foundation.Logging;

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

    public void Write(T value)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = path + ".new";
        using (var stream = new FileStream(draft, options))
        {
            JsonSerializer.Serialize(stream, value, Strict);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    private static JsonSerializerOptions Strict { get; } = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };
}
