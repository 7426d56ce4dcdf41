using System.Net.WebSockets;
using System.Threading.Channels;
using Tarvik.Backend.Accounts;
using Tarvik.Protocol.Wire;

namespace Tarvik.Backend.Hosting;

/// <summary>One client's socket: requests in, one at a time, and frames out, in the order they were given.</summary>
internal sealed class Connection(WebSocket socket) : IDisposable
{
    private const int MaxUnansweredRequests = 64;

    private readonly Channel<ServerFrame> outbox = Channel.CreateUnbounded<ServerFrame>(new() { SingleReader = true });
    private readonly SemaphoreSlim room = new(MaxUnansweredRequests);

    /// <summary>Whose session this socket carries; <see cref="Presence"/> keeps it.</summary>
    public Account? Account { get; set; }

    /// <summary>The token of that session, which the database knows only by its hash.</summary>
    public string SessionToken { get; set; } = "";

    /// <summary>Safe on any thread, and never waits for the client.</summary>
    public void Send(ServerFrame frame) => outbox.Writer.TryWrite(frame);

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
        await foreach (var frame in outbox.Reader.ReadAllAsync(ending))
        {
            await socket.SendAsync(WireFormat.Write(frame).AsMemory(), WebSocketMessageType.Text, endOfMessage: true, ending);
            if (frame.Reply is not null) room.Release();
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
}
