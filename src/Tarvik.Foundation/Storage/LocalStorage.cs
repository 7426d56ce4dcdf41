using System.Globalization;

namespace Tarvik.Foundation.Storage;

/// <summary>What the game remembers on this device between runs: decks, caches, tutorial progress.</summary>
public static class LocalStorage
{
    /// <summary>Chosen by the host before the first scene loads.</summary>
    public static IKeyValueStore Store { get; set; } = new MemoryKeyValueStore();

    public static bool HasKey(string key) => Store.Get(key) is not null;

    public static string GetString(string key, string fallback = "") => Store.Get(key) ?? fallback;

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Store.Get(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetInt(string key, int value) => Store.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void DeleteKey(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.Clear();
}
