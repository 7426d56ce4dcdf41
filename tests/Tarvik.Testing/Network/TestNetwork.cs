using Tarvik.Platform.Services.Backend;
using Tarvik.Protocol.Wire;

namespace Tarvik.Testing.Network;

/// <summary>The network between one client and the backend: real sockets, which a test can watch and spoil.</summary>
public sealed class TestNetwork(TimeProvider clock)
{
    private TestLink? link;

    /// <summary>While set, the connection is broken and no other can be made.</summary>
    public bool IsDown
    {
        get;
        set
        {
            field = value;
            if (value)
                Cut();
        }
    }

    public Func<Request, Fate> Outgoing { get; set; } = _ => Fate.Pass;

    /// <summary>Gets each frame from the backend, with the request that it answers if it is a reply.</summary>
    public Func<ServerFrame, Request?, Fate> Incoming { get; set; } = (_, _) => Fate.Pass;

    /// <summary>Changes what the backend says before the client hears it.</summary>
    public Func<ServerFrame, ServerFrame>? Forge { get; set; }

    public TimeSpan Lateness { get; set; } = TimeSpan.FromSeconds(2);

    /// <summary>Every request that the client has put on a socket, resent ones again.</summary>
    public List<Request> Sent { get; } = [];

    internal TimeProvider Clock => clock;

    internal bool HasNews => link is { HasNews: true };

    /// <summary>Breaks the present connection; the client is free to make another.</summary>
    public void Cut() => link?.Dispose();

    /// <summary>Hands the client bytes as if the backend had sent them.</summary>
    public void Inject(byte[] frame) => link?.Inject(frame);

    public IFrameLink Connect(Uri backend) => link = new TestLink(this, IsDown ? null : new WebSocketLink(backend));

    internal void Settle() => link?.Settle();
}
