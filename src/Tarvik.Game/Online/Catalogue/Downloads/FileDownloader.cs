using System.Collections;
using Tarvik.Foundation.Logging;
using Tarvik.Platform.Services;

namespace Tarvik.Game.Online.Catalogue.Downloads;

public static class FileDownloader
{
    /// <summary>A routine that downloads one file. An address that leads anywhere but to the chosen backend fails.</summary>
    /// <param name="callback">Gets success and the file, which is empty after a failure.</param>
    public static IEnumerator Download<TFile>(string? url, Action<bool, TFile> callback) where TFile : AFile, new()
    {
        var file = new TFile();
        var error = $"\"{url}\" is not an address on the backend.";
        if (GameServices.Backend.Address.Resolve(url) is { } address)
        {
            using var request = file.Request(address.AbsoluteUri);
            yield return request;
            error = request.Error;
            if (error is null)
                file.ReadFrom(request);
        }

        if (error is not null)
            CLog.LogError(error);
        callback(error is null, file);
    }
}
