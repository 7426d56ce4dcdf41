using Tarvik.Core.Json;
using Tarvik.Foundation.Logging;
using Tarvik.Foundation.Storage;

namespace Tarvik.Game.Online.Catalogue;

/// <summary>Many named images packed into one, which can be stored and loaded again.</summary>
public sealed class RuntimeAtlas
{
    public const string MetadataSuffix = "_metadata";

    private Texture? internalAtlas;
    private List<SpriteMetadata> spritesMetadata = [];
    private Dictionary<string, Sprite> sprites = [];

    public static RuntimeAtlas Create(int maxWidth, int maxHeight, IReadOnlyList<Texture> images)
    {
        var packed = PackedAtlas.Pack(images, maxWidth, maxHeight, spacing: 1);
        var atlas = new RuntimeAtlas();
        atlas.Cut(packed.Texture, images.Zip(packed.Rects, (image, rect) => SpriteMetadata.Of(image.Name, rect)));
        return atlas;
    }

    /// <returns>None when it cannot be loaded, or is larger than it should be.</returns>
    public static RuntimeAtlas? CreateFromDisk(string key, int maxWidth, int maxHeight)
    {
        var atlas = new RuntimeAtlas();
        return atlas.Load(key) && atlas.internalAtlas is { } image && image.Width <= maxWidth && image.Height <= maxHeight
            ? atlas
            : null;
    }

    public static bool HasAtlasOnDisk(string key) => LocalStorage.HasKey(key);

    /// <returns>False, with nothing changed, when the file or its sprite table is missing or damaged.</returns>
    public bool Load(string key)
    {
        if (!StorageExts.ReadFromPrefs(key, out var image))
            return false;

        try
        {
            var table = CoreJson.Read<List<SpriteMetadata?>>(LocalStorage.GetString(key + MetadataSuffix), "sprite table");
            Cut(image, table.OfType<SpriteMetadata>());
            return true;
        }
        catch (Exception failure) when (failure is InvalidDataException or ArgumentException)
        {
            CLog.LogWarning($"The atlas {key} cannot be used: {failure.Message}");
            return false;
        }
    }

    /// <summary>The marker is written last, so it only ever stands for a whole atlas.</summary>
    public void Save(string key)
    {
        if (internalAtlas?.SaveToPrefs(key) != true)
            return;

        LocalStorage.SetString(key + MetadataSuffix, CoreJson.Write(spritesMetadata));
        LocalStorage.SetInt(key, 1);
    }

    public Sprite? GetSprite(string? name) => name is null ? null : sprites.GetValueOrDefault(name);

    public List<Sprite> GetSprites(IEnumerable<string> names) => [.. names.Select(GetSprite).OfType<Sprite>()];

    public List<Sprite> GetSprites() => [.. sprites.Values];

    private void Cut(Texture image, IEnumerable<SpriteMetadata> table)
    {
        var entries = table.DistinctBy(entry => entry.Name).ToList();
        sprites = entries.ToDictionary(entry => entry.Name, entry => entry.CutFrom(image));
        (internalAtlas, spritesMetadata) = (image, entries);
    }
}
