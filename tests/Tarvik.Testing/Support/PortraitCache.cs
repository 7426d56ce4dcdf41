/*
 * Copies one game's finished atlases, both image files and stored strings, into static memory and
 * writes them into the storage of later games in the same process. TakeFromGame runs after a
 * sign-in, GiveToGame when a login has cleared the storage and the setup does not ask for
 * downloads.
 */
using Tarvik.Content;
using Tarvik.Core.Cards;
using Tarvik.Foundation.Storage;
using Tarvik.Game.Online.Account;
using Tarvik.Game.Online.Catalogue;

namespace Tarvik.Testing.Support;

/// <summary>The atlases that one game has stored, for the process's later games, which then need not download and pack.</summary>
internal static class PortraitCache
{
    private static readonly string[] Markers = [.. Enum.GetValues<Division>().Select(CardResourcesAtlas.KeyOf)];
    private static Dictionary<string, string> values = [];
    private static Dictionary<string, byte[]> files = [];

    public static void TakeFromGame()
    {
        // Only a complete set is taken, and only once: a single division without its atlas on disk
        // leaves the cache as it was.
        if (files.Count > 0 || !Markers.All(RuntimeAtlas.HasAtlasOnDisk))
            return;

        values = Markers.SelectMany(marker => new[] { marker, marker + RuntimeAtlas.MetadataSuffix })
            .ToDictionary(key => key, key => LocalStorage.GetString(key));
        files = Directory.GetFiles(StorageExts.ImageFolder).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
    }

    public static void GiveToGame()
    {
        Directory.CreateDirectory(StorageExts.ImageFolder);
        foreach (var (name, bytes) in files)
            File.WriteAllBytes(Path.Combine(StorageExts.ImageFolder, name), bytes);
        foreach (var (key, value) in values)
            LocalStorage.SetString(key, value);
        UserSession.Current.LastUsedCardsMetadataVersion = CardSet.Version;
    }
}
