/*
 * Asserts that the backend turns a request down for the expected reason, and returns the errors
 * for closer checks. It asks through the WireClient even for a bot, because Bot.Do throws on a
 * reply with errors.
 */
using Tarvik.Bots;
using Tarvik.Protocol.Wire;

namespace Tarvik.Backend.Tests.Support;

internal static class Refusals
{
    public static Task<Errors> IsRefused<TReply>(this Bot bot, Request<TReply> request, string because)
        where TReply : Reply, new() => bot.Wire.IsRefused(request, because);

    /// <param name="because">Words that the refusal's "msg" has to hold.</param>
    public static async Task<Errors> IsRefused<TReply>(this WireClient wire, Request<TReply> request, string because)
        where TReply : Reply, new()
    {
        var reply = await wire.Ask(request);
        Assert.True(reply.HasErrors, $"Accepted, though it should fail with '{because}': {request}");
        Assert.Contains(because, reply.Errors.Msg);
        return reply.Errors;
    }
}
