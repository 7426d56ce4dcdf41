using Tarvik.Core.Json;
using Tarvik.Foundation.Logging;
using Tarvik.Foundation.Storage;

namespace Tarvik.Game.Online.Catalogue;

/// <summary>Many named images packed into one, which can be stored and loaded again.</summary>
public sealed class RuntimeAtlas
{
    public const string MetadataSuffix = "_metadata";

    private readonly Texture internalAtlas;
    private readonly List<SpriteMetadata> spritesMetadata;
    private readonly Dictionary<string, Sprite> sprites;

    private RuntimeAtlas(Texture image, IEnumerable<SpriteMetadata> table)
    {
        internalAtlas = image;
        spritesMetadata = [.. table.DistinctBy(entry => entry.Name)];
        sprites = spritesMetadata.ToDictionary(entry => entry.Name, entry => entry.CutFrom(image));
    }

    public static RuntimeAtlas Create(int maxWidth, int maxHeight, IReadOnlyList<Texture> images)
    {
        var packed = PackedAtlas.Pack(images, maxWidth, maxHeight, spacing: 1);
        return new RuntimeAtlas(packed.Texture, images.Zip(packed.Rects, (image, rect) => SpriteMetadata.Of(image.Name, rect)));
    }

    /// <returns>None when the file or its sprite table is missing or damaged.</returns>
    public static RuntimeAtlas? CreateFromDisk(string key, int maxWidth, int maxHeight)
    {
        if (!StorageExts.ReadFromPrefs(key, out var image) || image.Width > maxWidth || image.Height > maxHeight)
            return null;

        try
        {
            var table = CoreJson.Read<List<SpriteMetadata?>>(LocalStorage.GetString(key + MetadataSuffix), "sprite table");
            return new RuntimeAtlas(image, table.OfType<SpriteMetadata>());
        }
        catch (Exception failure) when (failure is InvalidDataException or ArgumentException)
        {
            CLog.LogWarning($"The atlas {key} cannot be used: {failure.Message}");
            return null;
        }
    }

    public static bool HasAtlasOnDisk(string key) => LocalStorage.HasKey(key);

    /// <summary>The marker is written last, so it only ever stands for a whole atlas.</summary>
    public void Save(string key)
    {
        if (!internalAtlas.SaveToPrefs(key))
            return;

        LocalStorage.SetString(key + MetadataSuffix, CoreJson.Write(spritesMetadata));
        LocalStorage.SetInt(key, 1);
    }

    public Sprite? GetSprite(string? name) => name is null ? null : sprites.GetValueOrDefault(name);

    public List<Sprite> GetSprites(IEnumerable<string> names) => [.. names.Select(GetSprite).OfType<Sprite>()];

    public List<Sprite> GetSprites() => [.. sprites.Values];
}
