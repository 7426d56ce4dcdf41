using Tarvik.Protocol.Accounts;
using Tarvik.Protocol.Wire;

namespace Tarvik.Platform.Services.Backend;

public sealed partial class BackendClient
{
    public const string TimeoutText = "The server did not answer in time.";

    public static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(20);

    private readonly List<PendingRequest> pending = [];

    /// <summary>The durable requests made since the last pump, which go out at the next once they are on disk.</summary>
    private readonly List<PendingRequest> storing = [];
    private readonly DurableQueue durableQueue = new(folder);

    /// <summary>The durable requests that have no answer yet, oldest first, as a list of the caller's own.</summary>
    public List<ClientFrame> DurableRequests => [.. Durables.Select(request => request.Frame)];

    private List<PendingRequest> Durables => pending.FindAll(request => request.IsDurable);

    /// <param name="onReply">Called exactly once: with the reply, or with an error after <see cref="RequestTimeout"/>.</param>
    public void Send<TReply>(Request<TReply> request, Action<TReply>? onReply = null) where TReply : Reply, new() =>
        Enqueue(request, onReply, Now + RequestTimeout);

    /// <summary>Sends a request that is stored and never given up. It takes effect once, however often it is resent.</summary>
    public void SendDurable<TReply>(Request<TReply> request, Action<TReply>? onReply = null) where TReply : Reply, new() =>
        Enqueue(request, onReply, deadline: null);

    /// <summary>Abandons a durable request; its callback is never called.</summary>
    public void RemoveDurableRequest(ClientFrame frame)
    {
        if (pending.RemoveAll(request => request.IsDurable && request.Frame.Id == frame.Id) > 0)
            durableQueue.Save(Durables);
    }

    private void Enqueue<TReply>(Request<TReply> request, Action<TReply>? onReply, TimeSpan? deadline) where TReply : Reply, new()
    {
        var frame = new ClientFrame(ClientFrame.NewId(), request);
        var entry = new PendingRequest(frame, reply => onReply?.Invoke(reply.As<TReply>()), deadline);
        pending.Add(entry);

        // The disk is written on another thread while the frame goes on; the request goes out at the next pump.
        if (entry.IsDurable && IsDurableQueueLoaded)
        {
            durableQueue.SaveBehind(Durables);
            storing.Add(entry);
        }

        Transmit(entry);
    }

    /// <summary>Sends the durable requests of the frame before, once on disk: their writing has seldom kept it waiting.</summary>
    private void SendStored()
    {
        if (storing.Count == 0)
            return;
        durableQueue.FinishWrites();
        foreach (var stored in storing)
        {
            if (stored.SentAt is null && pending.Contains(stored))
                Transmit(stored);
        }

        storing.Clear();
    }

    private void LoadDurableRequests()
    {
        var hasEarlyOnes = Durables.Count > 0;
        var stored = durableQueue.Load().Select(frame => new PendingRequest(frame, null, deadline: null) { IsKept = true });
        pending.InsertRange(0, stored);
        if (hasEarlyOnes)
            durableQueue.Save(Durables);
    }

    // Without a session a durable request would be refused, and so lost; it waits for the login instead.
    private void Transmit(PendingRequest request)
    {
        request.SentAt = (request.IsDurable ? IsAuthenticated && request.IsKept : IsAvailable) ? Now : null;
        if (request.SentAt is not null)
            link?.Send(request.Bytes);
    }

    private void OnAnswered(string id, Reply reply)
    {
        if (pending.Find(request => request.Frame.Id == id) is not { } answered)
            return;

        pending.Remove(answered);
        if (answered.IsDurable)
            durableQueue.SaveBehind(Durables);
        if (reply is LoginReply { HasErrors: false } login)
        {
            OnLoggedIn(login);
            pending.FindAll(request => request.SentAt is null).ForEach(Transmit);
        }

        answered.Answer(reply);
    }

    private void GiveUpOverdueRequests()
    {
        while (pending.Count > 0 && pending.Find(request => request.IsOverdue(Now)) is { } overdue)
        {
            pending.Remove(overdue);
            overdue.Answer(Reply.Failure(TimeoutText));
        }
    }
}
