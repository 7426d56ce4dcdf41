using System.Text;
using Tarvik.Foundation.Routines;
using Tarvik.Platform.Engine.Drawing;
using Tarvik.Platform.Engine.Loop;

namespace Tarvik.Platform.Engine.Web;

/// <summary>One download. A routine yields it, then reads the outcome on the main thread. Disposing it cancels it.</summary>
public sealed class WebRequest : IWait, IDisposable
{
    // Straight to the address given and nowhere else. The machine's proxy may have no way to a host on the local network.
    private static readonly HttpClient Client =
        new(new SocketsHttpHandler { UseProxy = false, AllowAutoRedirect = false, MaxConnectionsPerServer = 8 })
        {
            Timeout = TimeSpan.FromSeconds(60),
            MaxResponseContentBufferSize = 32 << 20,
        };

    private readonly CancellationTokenSource cancellation = new();
    private readonly Task transfer;

    private WebRequest(string? url, bool isImage) =>
        transfer = BackgroundWork.Watch(Task.Run(async () => Error = await Fetch(url, isImage)));

    public bool IsOver => transfer.IsCompleted;

    /// <summary>Why it failed; null once it has succeeded.</summary>
    public string? Error { get; private set; } = "The download has not finished.";

    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>Set when a <see cref="GetImage"/> has succeeded.</summary>
    public Texture? Image { get; private set; }

    public static WebRequest Get(string? url) => new(url, isImage: false);

    /// <summary>Also checks that the reply is an image, off the main thread; its pixels are decoded when they are wanted.</summary>
    public static WebRequest GetImage(string? url) => new(url, isImage: true);

    public void Dispose() => cancellation.Cancel();

    private async Task<string?> Fetch(string? url, bool isImage)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return $"\"{url}\" is not a web address.";

        try
        {
            using var reply = await Client.GetAsync(address, cancellation.Token);
            if (!reply.IsSuccessStatusCode)
                return $"HTTP {(int)reply.StatusCode} {reply.ReasonPhrase}";
            Bytes = await reply.Content.ReadAsByteArrayAsync(cancellation.Token);
        }
        catch (Exception error) when (error is HttpRequestException or IOException or OperationCanceledException)
        {
            return error.Message;
        }

        Image = isImage && Texture.TryRead(Bytes, out var image) ? image : null;
        return isImage && Image is null ? "The reply is not an image." : null;
    }
}
