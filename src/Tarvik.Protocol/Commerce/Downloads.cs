using Tarvik.Protocol.Wire;

namespace Tarvik.Protocol.Commerce;

/// <summary>Asks where the portrait of an image id is. The address is a path on this backend, and needs no session.</summary>
public sealed record GetDownloadableRequest(string ShortCode) : Request<DownloadReply>;

/// <summary>The older way to ask for a portrait by its image id; the answer is the same.</summary>
public sealed record UploadedFileRequest(string UploadId) : Request<DownloadReply>;

public sealed record DownloadReply : Reply
{
    public string? Url { get; init; }
}
