using Tarvik.Protocol.Wire;

namespace Tarvik.Testing.Network;

/// <summary>The usual ways of spoiling a <see cref="TestNetwork"/>.</summary>
public static class Mishaps
{
    /// <summary>Deals one frame of a kind the given fate, and lets everything else pass.</summary>
    public static Func<ServerFrame, Request?, Fate> OnceToReplyOf<TRequest>(Fate fate) where TRequest : Request
    {
        var seen = 0;
        return (_, request) => request is TRequest && seen++ == 0 ? fate : Fate.Pass;
    }

    public static Func<Request, Fate> OnceTo<TRequest>(Fate fate) where TRequest : Request
    {
        var rule = OnceToReplyOf<TRequest>(fate);
        return request => rule(new ServerFrame(), request);
    }

    public static void ForgeReply<TReply>(this TestNetwork network, Func<TReply, Reply> change) where TReply : Reply =>
        network.Forge = frame => frame.Reply is TReply reply ? frame with { Reply = change(reply) } : frame;

    /// <summary>Turns the backend's every answer to a kind of request into a refusal, though the request took effect.</summary>
    public static void Refuse<TRequest>(this TestNetwork network, string reason) where TRequest : Request
    {
        HashSet<string?> refused = [];
        network.Incoming = (frame, request) =>
        {
            if (request is TRequest)
                refused.Add(frame.Id);
            return Fate.Pass;
        };
        network.Forge = frame => refused.Contains(frame.Id) ? frame with { Reply = Reply.Failure(reason) } : frame;
    }
}
