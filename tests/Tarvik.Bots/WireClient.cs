using System.Buffers;
using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Threading.Channels;
using Tarvik.Protocol.Wire;

namespace Tarvik.Bots;

/// <summary>A bare socket to a backend. It retries and hides nothing, so it shows exactly what the backend does.</summary>
public sealed class WireClient : IDisposable
{
    private readonly ClientWebSocket socket = new();
    private readonly ConcurrentDictionary<string, TaskCompletionSource<Reply>> waiting = [];
    private readonly Channel<ServerFrame> inbox = Channel.CreateUnbounded<ServerFrame>();

    /// <summary>Turns a hang into a failure; nothing that works comes near it.</summary>
    public static TimeSpan Patience { get; } = TimeSpan.FromSeconds(60);

    /// <summary>Messages and push notices, as they came.</summary>
    public ChannelReader<ServerFrame> Inbox => inbox.Reader;

    public Task Closed { get; private set; } = Task.CompletedTask;

    public static async Task<WireClient> ConnectAsync(Uri backend)
    {
        var client = new WireClient();
        client.socket.Options.Proxy = null;
        await client.socket.ConnectAsync(WireFormat.SocketAddress(backend), CancellationToken.None);
        client.Closed = client.ReceiveAsync();
        return client;
    }

    // Neither of these is async itself, so that a large request is not kept alive while its reply is awaited.
    public Task<TReply> Ask<TReply>(Request<TReply> request, string? id = null) where TReply : Reply, new()
    {
        id ??= ClientFrame.NewId();
        return Typed(Ask(id, WireFormat.Write(new ClientFrame(id, request))));

        static async Task<TReply> Typed(Task<Reply> reply) => (await reply).As<TReply>();
    }

    public Task<Reply> Ask(string id, byte[] frame)
    {
        var reply = waiting[id] = new TaskCompletionSource<Reply>(TaskCreationOptions.RunContinuationsAsynchronously);
        return Answer(Send(frame), reply.Task);

        static async Task<Reply> Answer(Task sending, Task<Reply> reply)
        {
            await sending;
            return await reply.WaitAsync(Patience);
        }
    }

    public Task Send(byte[] frame, WebSocketMessageType type = WebSocketMessageType.Text) =>
        socket.SendAsync(frame, type, endOfMessage: true, CancellationToken.None);

    /// <summary>Leaves in good order: when this ends, the backend knows that the player is gone.</summary>
    public async Task CloseAsync()
    {
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, CancellationToken.None);
        await Closed.WaitAsync(Patience);
    }

    public void Dispose() => socket.Dispose();

    private async Task ReceiveAsync()
    {
        var bytes = new ArrayBufferWriter<byte>();
        try
        {
            while (await socket.ReceiveAsync(bytes.GetMemory(8192), default) is { MessageType: WebSocketMessageType.Text } part)
            {
                bytes.Advance(part.Count);
                if (!part.EndOfMessage) continue;

                var frame = WireFormat.ReadServerFrame(bytes.WrittenSpan);
                bytes.ResetWrittenCount();
                if (frame.Reply is null) inbox.Writer.TryWrite(frame);
                else if (waiting.TryRemove(frame.Id!, out var reply)) reply.SetResult(frame.Reply);
            }
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or ObjectDisposedException)
        {
            // Whoever is waiting hears of it below.
        }
        finally
        {
            inbox.Writer.Complete();
            foreach (var reply in waiting.Values) reply.TrySetException(new IOException("The socket closed before the reply."));
        }
    }
}
