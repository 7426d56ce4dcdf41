using System.Diagnostics.CodeAnalysis;

namespace Tarvik.Testing.Network;

/// <summary>One direction of a connection. Like a real one, it never lets a frame overtake another.</summary>
internal sealed class DelayLine(TestNetwork network)
{
    private readonly Queue<(DateTimeOffset Due, byte[] Frame)> frames = [];

    public bool IsEmpty => frames.Count == 0;

    public bool HasDue => frames.TryPeek(out var first) && first.Due <= network.Clock.GetUtcNow();

    /// <returns>Whether the connection survives the frame's fate.</returns>
    public bool Take(byte[] frame, Fate fate)
    {
        var due = network.Clock.GetUtcNow() + (fate == Fate.Late ? network.Lateness : TimeSpan.Zero);
        if (fate is not (Fate.Drop or Fate.Cut))
            frames.Enqueue((due, frame));
        if (fate is Fate.Repeat)
            frames.Enqueue((due, frame));
        return fate != Fate.Cut;
    }

    public bool TryRelease([NotNullWhen(true)] out byte[]? frame)
    {
        frame = HasDue ? frames.Dequeue().Frame : null;
        return frame is not null;
    }
}
