/*
 * Holds values only as long as the instance lives; threads may share it, and deleting an absent
 * key does nothing.
 */
using System.Collections.Concurrent;

namespace Tarvik.Foundation.Storage;

public sealed class MemoryKeyValueStore : IKeyValueStore
{
    private readonly ConcurrentDictionary<string, string> values = new();

    public string? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, string value) => values[key] = value;

    public void Delete(string key) => values.TryRemove(key, out _);

    public void Clear() => values.Clear();
}
