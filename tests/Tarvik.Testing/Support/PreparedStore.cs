using Tarvik.Foundation.Storage;

namespace Tarvik.Testing.Support;

/// <summary>The game's own storage, into which a test puts its things right after a new player's login has wiped it.</summary>
internal sealed class PreparedStore(IKeyValueStore store, Action prepare) : IKeyValueStore
{
    public string? Get(string key) => store.Get(key);

    public void Set(string key, string value) => store.Set(key, value);

    public void Delete(string key) => store.Delete(key);

    public void Clear()
    {
        store.Clear();
        prepare();
    }
}
