using System.Diagnostics.CodeAnalysis;
using Tarvik.Platform.Services.Backend;
using Tarvik.Protocol.Commerce;
using Tarvik.Protocol.Wire;
using Tarvik.Testing.Support;

namespace Tarvik.Testing.Network;

/// <summary>
/// A socket whose traffic reaches the client only through <see cref="Settle"/>, so that what a frame of the game sees never
/// depends on how busy the machine is.
/// </summary>
/// <param name="socket">None for a connection that is refused.</param>
internal sealed class TestLink(TestNetwork network, WebSocketLink? socket) : IFrameLink
{
    private readonly DelayLine outgoing = new(network);
    private readonly DelayLine incoming = new(network);
    private readonly Dictionary<string, Request> requests = [];
    private LinkState state = LinkState.Connecting;
    private bool hasSent;

    public LinkState State => state == LinkState.Closed && !incoming.IsEmpty ? LinkState.Open : state;

    /// <summary>Whether this end has done something that the backend has yet to react to.</summary>
    public bool HasNews => state == LinkState.Connecting || hasSent || outgoing.HasDue;

    public void Send(byte[] frame)
    {
        var (id, request) = WireFormat.ReadClientFrame(frame);
        requests[id] = request;
        network.Sent.Add(request);
        if (state == LinkState.Open && !outgoing.Take(frame, network.Outgoing(request)))
            Dispose();
    }

    public bool TryReceive([NotNullWhen(true)] out byte[]? frame) => incoming.TryRelease(out frame);

    public void Inject(byte[] frame) => incoming.Take(frame, Fate.Pass);

    /// <summary>
    /// Sends what is due, and collects all that the backend has had to say so far. The backend answers strictly in order, so
    /// the reply to one more request marks the end of that.
    /// </summary>
    public void Settle()
    {
        if (state == LinkState.Connecting)
        {
            RealTime.WaitUntil(() => socket?.State != LinkState.Connecting, "a connection");
            state = socket is null ? LinkState.Closed : LinkState.Open;
        }

        hasSent = false;
        while (outgoing.TryRelease(out var frame))
        {
            if (state == LinkState.Open)
                socket?.Send(frame);
            hasSent = true;
        }

        if (state == LinkState.Closed || socket is null)
            return;

        var marker = ClientFrame.NewId();
        socket.Send(WireFormat.Write(new ClientFrame(marker, new StoreCatalogueRequest())));
        RealTime.WaitUntil(() => CollectUpTo(marker, socket), "the backend's answer");
    }

    public void Dispose()
    {
        state = LinkState.Closed;
        socket?.Dispose();
    }

    private bool CollectUpTo(string marker, WebSocketLink from)
    {
        while (state == LinkState.Open && from.TryReceive(out var bytes))
        {
            var frame = WireFormat.ReadServerFrame(bytes);
            if (frame.Id == marker)
                return true;

            var fate = network.Incoming(frame, requests.GetValueOrDefault(frame.Id ?? ""));
            if (!incoming.Take(network.Forge is { } forge ? WireFormat.Write(forge(frame)) : bytes, fate))
                Dispose();
        }

        if (from.State == LinkState.Closed)
            state = LinkState.Closed;
        return state == LinkState.Closed;
    }
}
