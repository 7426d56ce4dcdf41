/*
 * Stores each image as a PNG named after its key under the player's folder, and reads it back by
 * the same path rule. Input/output and access failures are logged or passed over and come back as
 * false, so callers test the result instead of catching.
 */
using System.Diagnostics.CodeAnalysis;
using Tarvik.Foundation.Logging;
using Tarvik.Platform.Services;

namespace Tarvik.Game.Online.Catalogue;

/// <summary>Keeps images as files, beside the rest of what the device remembers of the backend.</summary>
public static class StorageExts
{
    public static string ImageFolder => GetBaseDir() + "/cards/images/";

    public static string GetBaseDir() => GameServices.PlayerFolder;

    /// <returns>Whether the file was written.</returns>
    public static bool SaveToPrefs(this Texture image, string key)
    {
        CLog.Log($"Saving card images to: {ImageFolder}");
        try
        {
            // Does nothing when the folder exists; without it the first save would fail, since
            // File.Create makes no folders.
            Directory.CreateDirectory(ImageFolder);
            using var file = File.Create(PathOf(key));
            image.EncodePng(file);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            CLog.LogError($"The image {key} cannot be stored: {failure.Message}");
            return false;
        }
    }

    public static bool ReadFromPrefs(string key, [NotNullWhen(true)] out Texture? image)
    {
        try
        {
            // A missing file throws an IOException here, so an image that was never saved ends as
            // a plain false, without a log entry.
            var bytes = File.ReadAllBytes(PathOf(key));
            if (bytes.Length > 0)
                CLog.Log($"Loading card images from {ImageFolder}");
            return Texture.TryDecode(bytes, out image);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            image = null;
            return false;
        }
    }

    private static string PathOf(string key) => $"{ImageFolder}{key}.png";
}
