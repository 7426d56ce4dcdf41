namespace Tarvik.Testing.Network;

/// <summary>What the network does to one frame.</summary>
public enum Fate
{
    Pass,

    /// <summary>The frame vanishes, and the connection stays up.</summary>
    Drop,

    Repeat,

    /// <summary>The frame, and all behind it, waits for <see cref="TestNetwork.Lateness"/>.</summary>
    Late,

    /// <summary>The connection breaks with the frame on its way.</summary>
    Cut,
}
