using System.Text.Json;
using Tarvik.Foundation.Logging;
using Tarvik.Protocol.Wire;

namespace Tarvik.Platform.Services.Backend;

/// <summary>
/// The game's line to the backend. It reconnects by itself, resumes its session and resends what is unanswered. It belongs
/// to one thread, and calls back only from inside <see cref="Pump"/>.
/// </summary>
/// <param name="folder">Where durable requests are kept between runs; without one they are not.</param>
/// <param name="connect">Opens a link to an address; a WebSocket by default.</param>
public sealed partial class BackendClient(
    BackendAddress address, TimeProvider clock, string? folder = null, Func<Uri, IFrameLink>? connect = null) : IDisposable
{
    private readonly long startedAt = clock.GetTimestamp();

    /// <summary>Raised on the first pump, before anything is sent, when the last run's durable requests have been read.</summary>
    public event Action? OnDurableQueueLoaded;

    public BackendAddress Address => address;

    public bool IsDurableQueueLoaded { get; private set; }

    private TimeSpan Now => clock.GetElapsedTime(startedAt);

    /// <summary>
    /// Delivers what has arrived and keeps the connection up; call it once a frame. An exception from a callback reaches the
    /// caller, and the next pump goes on behind it.
    /// </summary>
    public void Pump()
    {
        if (!IsDurableQueueLoaded)
        {
            LoadDurableRequests();
            IsDurableQueueLoaded = true;
            OnDurableQueueLoaded?.Invoke();
        }

        SendStored();

        // One message a frame: a scene that it calls for is then in place, with its listeners, before the next.
        while (link is not null && link.TryReceive(out var bytes))
        {
            lastHeardAt = Now;
            if (Deliver(bytes))
                return;
        }

        KeepConnected();
        GiveUpOverdueRequests();
    }

    public void Dispose()
    {
        link?.Dispose();
        durableQueue.FinishWrites();
    }

    /// <returns>Whether the frame was a new message.</returns>
    private bool Deliver(byte[] bytes)
    {
        ServerFrame frame;
        try
        {
            frame = WireFormat.ReadServerFrame(bytes);
        }
        catch (JsonException failure)
        {
            Log.Error($"A frame from the backend cannot be read: {failure.Message}");
            return false;
        }

        switch (frame)
        {
            case { Reply: { } reply, Id: { } id } when id == resumeRequestId:
                OnResumeAnswered(reply);
                break;
            case { Reply: { } reply, Id: { } id }:
                OnAnswered(id, reply);
                break;
            case { Message: { } message, Sequence: { } sequence } when sequence > lastSequence:
                lastSequence = sequence;
                Announce(message);
                return true;
            case { Push: { } notice }:
                OnPushNotice?.Invoke(notice);
                break;
        }

        return false;
    }
}
