/*
 * Carries frames over a WebSocket on background tasks, so that its owner can poll without
 * blocking. The constructor starts RunAsync, which connects and then runs a sending and a
 * receiving loop side by side; Send and TryReceive touch only the two queues between those loops
 * and the owner. Whichever loop ends first closes the link, and the cancellation they share stops
 * the other.
 */
using System.Buffers;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Net.WebSockets;
using System.Threading.Channels;
using Tarvik.Protocol.Wire;

namespace Tarvik.Platform.Services.Backend;

public sealed class WebSocketLink : IFrameLink
{
    private const int MaxIncomingBytes = 16 * WireFormat.MaxFrameBytes;

    // A backend that vanishes without a word is noticed after twice this long at the latest.
    private static readonly TimeSpan Heartbeat = TimeSpan.FromSeconds(8);

    /// <summary>
    /// Unbounded, so that a write never waits; frames sent while still connecting stay here until
    /// the sending loop starts.
    /// </summary>
    private readonly Channel<byte[]> outbox = Channel.CreateUnbounded<byte[]>();
    private readonly ConcurrentQueue<byte[]> inbox = new();
    private readonly CancellationTokenSource closing = new();
    private volatile LinkState state = LinkState.Connecting;

    /// <param name="backend">The backend's HTTP address.</param>
    public WebSocketLink(Uri backend) => _ = Task.Run(() => RunAsync(WireFormat.SocketAddress(backend)));

    /// <summary>
    /// The field is read once, before the inbox, so the test and the result agree: closed with two
    /// frames waiting reads as Open until both are taken.
    /// </summary>
    public LinkState State => state is var seen && seen == LinkState.Closed && !inbox.IsEmpty ? LinkState.Open : seen;

    public void Send(byte[] frame) => outbox.Writer.TryWrite(frame);

    public bool TryReceive([NotNullWhen(true)] out byte[]? frame) => inbox.TryDequeue(out frame);

    public void Dispose() => _ = closing.CancelAsync();

    private async Task RunAsync(Uri address)
    {
        using var socket = new ClientWebSocket();
        socket.Options.KeepAliveInterval = socket.Options.KeepAliveTimeout = Heartbeat;
        socket.Options.Proxy = null;
        try
        {
            await socket.ConnectAsync(address, closing.Token);
            state = LinkState.Open;
            // WhenAny does not throw when a loop fails, so a broken connection and an orderly
            // close both go straight to the finally block.
            await Task.WhenAny(ReceiveAsync(socket), SendAsync(socket));
        }
        catch (Exception failure) when (failure is WebSocketException or OperationCanceledException)
        {
            // However a link ends, its owner does the same: it makes a new one.
        }
        finally
        {
            state = LinkState.Closed;
            Dispose();
        }
    }

    private async Task SendAsync(WebSocket socket)
    {
        await foreach (var frame in outbox.Reader.ReadAllAsync(closing.Token))
            await socket.SendAsync(frame, WebSocketMessageType.Text, endOfMessage: true, closing.Token);
    }

    private async Task ReceiveAsync(WebSocket socket)
    {
        var frame = new ArrayBufferWriter<byte>();
        // Checked between parts: a frame that has grown past the limit without ending stops the
        // loop, and with it the link.
        while (frame.WrittenCount <= MaxIncomingBytes)
        {
            var part = await socket.ReceiveAsync(frame.GetMemory(16 * 1024), closing.Token);
            if (part.MessageType == WebSocketMessageType.Close)
                return;

            frame.Advance(part.Count);
            if (part.EndOfMessage)
            {
                inbox.Enqueue(frame.WrittenSpan.ToArray());
                frame.ResetWrittenCount();
            }
        }
    }
}
