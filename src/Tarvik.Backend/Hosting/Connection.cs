using System.Net.WebSockets;
using System.Threading.Channels;
using Tarvik.Backend.Accounts;
using Tarvik.Protocol.Wire;

namespace Tarvik.Backend.Hosting;

/// <summary>One client's socket: requests in, one at a time, and frames out, in the order they were given.</summary>
internal sealed class Connection(WebSocket socket) : IDisposable
{
    private const int MaxUnansweredRequests = 64;

    private readonly Channel<Outgoing> outbox = Channel.CreateUnbounded<Outgoing>(new() { SingleReader = true });
    private readonly SemaphoreSlim room = new(MaxUnansweredRequests);

    /// <summary>Whose session this socket carries; <see cref="Presence"/> keeps it.</summary>
    public Account? Account { get; set; }

    /// <summary>The token of that session, which the database knows only by its hash.</summary>
    public string SessionToken { get; set; } = "";

    /// <summary>Safe on any thread, and never waits for the client.</summary>
    public void Send(ServerFrame frame) => outbox.Writer.TryWrite(new(frame, null));

    /// <summary>Sends a message frame from <see cref="WireFormat.WriteMessage"/>. Like the other, safe on any thread.</summary>
    public void Send(byte[] messageFrame) => outbox.Writer.TryWrite(new(null, messageFrame));

    /// <summary>Ends the connection once what is queued has been sent.</summary>
    public void Close() => outbox.Writer.TryComplete();

    public async Task RunAsync(World world, CancellationToken stopping)
    {
        using var ending = CancellationTokenSource.CreateLinkedTokenSource(stopping);
        var loops = new[] { UntilBroken(ReceiveAsync(world, ending.Token)), UntilBroken(SendAsync(ending.Token)) };
        try
        {
            await Task.WhenAny(loops);
            await ending.CancelAsync();
            await Task.WhenAll(loops);
        }
        finally
        {
            Close();
            world.Disconnect(this);
        }
    }

    public void Dispose() => room.Dispose();

    private async Task ReceiveAsync(World world, CancellationToken ending)
    {
        while (true)
        {
            // A client that floods the backend, or does not read its replies, holds up only itself.
            await room.WaitAsync(ending);
            if (await FrameReader.ReadAsync(socket, ending) is not { } frame) break;

            if (frame.Request is { } request) await world.HandleAsync(this, frame.Id, request, ending);
            else world.Refuse(this, frame.Id, "The server cannot read this request.");
        }

        world.Disconnect(this);
        var status = socket.State == WebSocketState.CloseReceived
            ? WebSocketCloseStatus.NormalClosure
            : WebSocketCloseStatus.PolicyViolation;
        await socket.CloseOutputAsync(status, null, ending);
    }

    private async Task SendAsync(CancellationToken ending)
    {
        await foreach (var (frame, written) in outbox.Reader.ReadAllAsync(ending))
        {
            var bytes = written ?? WireFormat.Write(frame!);
            await socket.SendAsync(bytes.AsMemory(), WebSocketMessageType.Text, endOfMessage: true, ending);
            if (frame?.Reply is not null) room.Release();
        }

        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "Signed in elsewhere.", ending);
    }

    private static async Task UntilBroken(Task loop)
    {
        try
        {
            await loop;
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or IOException)
        {
            // Sockets break all the time; the client resumes its session on another.
        }
    }

    /// <param name="Written">
    /// The bytes of a frame that is shared with other sockets; null when <paramref name="Frame"/> is to be written.
    /// </param>
    private readonly record struct Outgoing(ServerFrame? Frame, byte[]? Written);
}
