using System.Diagnostics.CodeAnalysis;

namespace Tarvik.Platform.Services.Backend;

public enum LinkState
{
    Connecting,
    Open,
    Closed,
}

/// <summary>One connection to the backend, polled from one thread. Nothing blocks, and a closed link stays closed.</summary>
public interface IFrameLink : IDisposable
{
    /// <summary>Closed only once every frame that arrived has been taken.</summary>
    LinkState State { get; }

    void Send(byte[] frame);

    bool TryReceive([NotNullWhen(true)] out byte[]? frame);
}
