/*
 * Keeps the values in memory and mirrors each change to disk. The constructor loads the folder's
 * entries into the dictionary, and from then on Get reads memory alone. Set, Delete and Clear
 * change the dictionary first and the file second, under one lock. The key is stored inside the
 * file, because the file name made by PathOf cannot be turned back into it.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Tarvik.Foundation.Logging;

namespace Tarvik.Foundation.Storage;

/// <summary>
/// A folder with one file to a key, so that a write is small and damage costs one value at most. A value that the disk
/// refuses is reported, and still holds for this run.
/// </summary>
public sealed class FileKeyValueStore : IKeyValueStore
{
    private const int LongestReadableName = 60;

    private readonly string folder;
    private readonly Dictionary<string, string> values = [];
    private readonly Lock gate = new();

    public FileKeyValueStore(string folder)
    {
        this.folder = Directory.CreateDirectory(folder).FullName;
        // A draft left by an interrupted AtomicFile.Write ends in .draft, so this pattern passes
        // it over.
        foreach (var path in Directory.GetFiles(folder, "*.json"))
            Load(path);
    }

    public string? Get(string key)
    {
        lock (gate)
            return values.GetValueOrDefault(key);
    }

    public void Set(string key, string value)
    {
        lock (gate)
        {
            values[key] = value;
            Attempt($"store \"{key}\"", () => AtomicFile.Write(PathOf(key), Encode(key, value)));
        }
    }

    public void Delete(string key)
    {
        lock (gate)
        {
            if (values.Remove(key))
                Attempt($"delete \"{key}\"", () => File.Delete(PathOf(key)));
        }
    }

    public void Clear()
    {
        lock (gate)
        {
            // Delete removes from the dictionary, so the loop walks a copy of the keys. It also
            // takes the lock again, which the thread holding it may do.
            foreach (var key in values.Keys.ToArray())
                Delete(key);
        }
    }

    private static byte[] Encode(string key, string value) =>
        Encoding.UTF8.GetBytes($$"""{"key":"{{JsonEncodedText.Encode(key)}}","value":"{{JsonEncodedText.Encode(value)}}"}""");

    /// <summary>
    /// ArgumentException covers text that JSON encoding refuses, such as a lone surrogate; Set
    /// encodes inside the action so that it is caught here.
    /// </summary>
    private static void Attempt(string what, Action change)
    {
        try
        {
            change();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error($"Could not {what}: {error.Message}");
        }
    }

    private void Load(string path)
    {
        try
        {
            using var entry = JsonDocument.Parse(File.ReadAllBytes(path));
            // Both members must be strings: a missing one, a null or another kind throws, and the
            // file is set aside.
            values[Member("key")] = Member("value");

            string Member(string name) =>
                entry.RootElement.GetProperty(name).GetString() ?? throw new JsonException($"No {name}.");
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException
            or IOException or UnauthorizedAccessException)
        {
            // The added suffix keeps the file out of the next start's *.json search.
            var aside = path + ".unreadable";
            Log.Warning($"A stored value cannot be read and is set aside as {aside}: {error.Message}");
            Attempt($"move {path}", () => File.Move(path, aside, overwrite: true));
        }
    }

    /// <summary>The digest keeps apart keys that differ only in case or in characters that a file name cannot hold.</summary>
    private string PathOf(string key)
    {
        // The key "deck/1" gives "deck_1", a hyphen and 12 hex digits from 6 digest bytes. Under
        // another naming rule, Set and Delete would no longer reach files already stored.
        var readable = string.Concat(key.Take(LongestReadableName).Select(c => char.IsAsciiLetterOrDigit(c) ? c : '_'));
        var digest = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(key)), 0, 6);
        return Path.Combine(folder, $"{readable}-{digest}.json");
    }
}
