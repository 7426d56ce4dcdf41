/*
 * Pairs each kind of download with the request that fetches it and the way to read the finished
 * result. Request builds the web request, and ReadFrom copies its outcome into the untyped slots
 * of the base class, which the generic layer hands out typed.
 */
using Tarvik.Platform.Engine.Web;

namespace Tarvik.Game.Online.Catalogue.Downloads;

/// <summary>What a download brought: the content, and the bytes that it was read from.</summary>
public abstract class AFile
{
    protected object? Content { get; private set; }

    protected object? Other { get; private set; }

    public void SetContent(object? content) => Content = content;

    public void SetOther(object? other) => Other = other;

    internal abstract WebRequest Request(string url);

    internal abstract void ReadFrom(WebRequest finished);
}

/// <summary>
/// The casts use "as", so a slot that is unset or of another type reads as null.
/// </summary>
public abstract class AFile<T> : AFile where T : class
{
    public T? GetContent() => Content as T;

    public byte[]? GetOther() => Other as byte[];
}

public sealed class AImage : AFile<Texture>
{
    internal override WebRequest Request(string url) => WebRequest.GetImage(url);

    /// <summary>
    /// Keeps the raw bytes beside the decoded image.
    /// </summary>
    internal override void ReadFrom(WebRequest finished)
    {
        SetContent(finished.Image);
        SetOther(finished.Bytes);
    }
}

public sealed class AText : AFile<string>
{
    internal override WebRequest Request(string url) => WebRequest.Get(url);

    /// <summary>
    /// Stores no bytes, so GetOther gives null for text.
    /// </summary>
    internal override void ReadFrom(WebRequest finished) => SetContent(finished.Text);
}
