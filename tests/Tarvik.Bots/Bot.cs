using Tarvik.Content;
using Tarvik.Protocol.Accounts;
using Tarvik.Protocol.Matches;
using Tarvik.Protocol.Messages;
using Tarvik.Protocol.Wire;

namespace Tarvik.Bots;

/// <summary>A player on a <see cref="WireClient"/>: a credential, a session and the messages read so far.</summary>
public sealed class Bot(string name) : IDisposable
{
    private long lastSequence;

    public string Credential { get; } = DeviceCredential.Create();
    public WireClient Wire { get; private set; } = null!;
    public LoginReply Login { get; private set; } = null!;
    public string Id => Login.UserId;
    public IReadOnlyList<string> Permissions { get; init; } = [SignInRequest.FriendsPermission];
    public int? KnownCatalogue { get; init; } = CardSet.Version;
    public IReadOnlyList<string> Deck { get; set; } = CardSet.StartingDeckIds;
    public ChosenDeck ChosenDeck => new(Deck, WireFormat.ClientVersion);

    /// <summary>Starts a new session on a new socket, as the game does at each start.</summary>
    public async Task<LoginData> SignIn(Uri backend)
    {
        await Connect(backend);
        Login = await Do(new SignInRequest(Credential, name, Permissions, new(ClientCardsMetadataVersion: KnownCatalogue)));
        lastSequence = Login.LastSequence;
        return Login.ScriptData!;
    }

    /// <summary>Goes on with the session on a new socket. Messages that were not read on the old one count as lost.</summary>
    public async Task Resume(Uri backend)
    {
        await Connect(backend);
        await Do(new ResumeSessionRequest(Login.SessionToken, lastSequence));
    }

    /// <summary>Sends a request that has to succeed.</summary>
    public async Task<TReply> Do<TReply>(Request<TReply> request, string? id = null) where TReply : Reply, new()
    {
        var reply = await Wire.Ask(request, id);
        return reply.HasErrors ? throw new InvalidOperationException($"{request.GetType().Name}: {reply.Errors}") : reply;
    }

    public Task Search(string matchCode = FindMatchRequest.DefaultCode) => Do(new FindMatchRequest(matchCode, 0, ChosenDeck));

    public async Task<string> Invite(Bot friend) =>
        (await Do(new InviteRequest(Challenge.FriendCode, [friend.Id], ScriptData: ChosenDeck))).ChallengeInstanceId!;

    /// <summary>Waits for the next message, which has to be of this kind.</summary>
    public async Task<T> Next<T>() where T : Message
    {
        while (true)
        {
            if (!Wire.Inbox.TryRead(out var frame)) frame = await Wire.Inbox.ReadAsync().AsTask().WaitAsync(WireClient.Patience);
            if (Read(frame) is { } message)
                return message as T ?? throw new InvalidOperationException($"Expected a {typeof(T).Name}, not {message}.");
        }
    }

    /// <summary>Everything the backend has had to say so far. A round trip makes sure that nothing is still under way.</summary>
    public async Task<List<Message>> Unread()
    {
        await Do(new RecentMessagesRequest(1));
        var messages = new List<Message>();
        while (Wire.Inbox.TryRead(out var frame))
            if (Read(frame) is { } message) messages.Add(message);
        return messages;
    }

    public void Dispose() => Wire?.Dispose();

    private Message? Read(ServerFrame frame)
    {
        if (frame.Sequence <= lastSequence) throw new InvalidOperationException($"Message {frame.Sequence} came out of order.");
        lastSequence = frame.Sequence ?? lastSequence;
        return frame.Message;
    }

    private async Task Connect(Uri backend)
    {
        Wire?.Dispose();
        Wire = await WireClient.ConnectAsync(backend);
    }
}
