namespace Tarvik.Foundation.Storage;

/// <summary>Texts by key. A change is kept as soon as the call returns.</summary>
public interface IKeyValueStore
{
    string? Get(string key);

    void Set(string key, string value);

    void Delete(string key);

    void Clear();
}
