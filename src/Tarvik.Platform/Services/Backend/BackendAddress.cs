using System.Diagnostics.CodeAnalysis;

namespace Tarvik.Platform.Services.Backend;

/// <summary>Where the chosen backend is, and which of the device's data belongs to it.</summary>
public sealed record BackendAddress
{
    private const string EmbeddedName = "embedded";

    private BackendAddress(string text, Uri? url, string folderName) => (Text, Url, FolderName) = (text, url, folderName);

    /// <summary>The address as the player gave it.</summary>
    public string Text { get; }

    /// <summary>The backend's HTTP root; none when the text is no address.</summary>
    public Uri? Url { get; }

    /// <summary>A name that is safe in a path, and the same at every start with this backend.</summary>
    public string FolderName { get; }

    /// <summary>The backend inside this process, which counts as one whatever its port.</summary>
    public static BackendAddress Embedded(Uri url) => new(url.ToString(), url, EmbeddedName);

    /// <summary>Never fails: a mistyped address is one that cannot be reached, and the login screen says so.</summary>
    public static BackendAddress Parse(string text)
    {
        if (!TryReadUrl(text.Trim(), out var url))
            return new BackendAddress(text, null, "unreachable");

        return new BackendAddress(text, url, Uri.EscapeDataString($"{url.Host}_{url.Port}"));
    }

    /// <summary>The folder for the key-value storage, the portraits and the credential that go with this backend.</summary>
    public string FolderIn(string dataFolder) => Path.Combine(dataFolder, "players", FolderName);

    /// <summary>Resolves a path or a full address against the backend; none when it would lead to any other host.</summary>
    public Uri? Resolve(string? reference) =>
        Url is not null && !string.IsNullOrEmpty(reference) && Uri.TryCreate(Url, reference, out var resolved)
        && resolved.GetLeftPart(UriPartial.Authority) == Url.GetLeftPart(UriPartial.Authority)
            ? resolved
            : null;

    private static bool TryReadUrl(string text, [NotNullWhen(true)] out Uri? url)
    {
        var withScheme = text.Contains("://") ? text : "http://" + text;
        return Uri.TryCreate(withScheme, UriKind.Absolute, out url) && url.Scheme is "http" or "https";
    }
}
