using Tarvik.Content;
using Tarvik.Protocol.Accounts;
using Tarvik.Protocol.Wire;

namespace Tarvik.Backend.Hosting;

/// <summary>Prepares what the first sign-in needs on other cores, while Kestrel and the database start.</summary>
internal static class Warmup
{
    public static void Begin()
    {
        Task.Run(() => CardOfTheMonth.For(DateTimeOffset.UnixEpoch));
        Task.Run(() => WireFormat.Write(new ServerFrame { Reply = new Reply() }));
        Task.Run(() => FrameReader.Parse(WireFormat.Write(new ClientFrame("first", new FriendsRequest()))));
    }
}
