/*
 * Holds the accounts in a journal-backed collection and finds them by id or through three
 * in-memory indexes, which the constructor rebuilds from the stored accounts. Credentials and
 * session tokens are kept only as hashes, so a lookup hashes its argument first. Open fills,
 * indexes and saves a new account. StartSession moves the session index to a new token but does
 * not save, so its caller must call Save afterwards, as SignIns does.
 */
using System.Collections.Concurrent;
using Tarvik.Backend.Configuration;
using Tarvik.Backend.Storage;
using Tarvik.Content;
using Tarvik.Protocol.Commerce;
using Tarvik.Protocol.Messages;
using Tarvik.Protocol.Wire;

namespace Tarvik.Backend.Accounts;

/// <summary>Every account, and the ways to find one.</summary>
internal sealed class AccountBook
{
    private readonly Documents<Account> accounts;
    private readonly NewAccountSettings start;
    private readonly Dictionary<string, Account> byCredential = [];
    private readonly Dictionary<string, Account> bySession = [];
    /// <summary>
    /// Concurrent because PasswordCheck reads it from other threads while Open may be adding a
    /// name. The comparer makes "Robin" and "ROBIN" one user name.
    /// </summary>
    private readonly ConcurrentDictionary<string, Account> byUserName = new(StringComparer.OrdinalIgnoreCase);

    public AccountBook(Journal journal, NewAccountSettings start)
    {
        // Stops the start-up, so that Open never asks for the pack of a team that has none. A null
        // team passes, and new accounts then begin without one.
        if (start.StarterTeam is { } team && !StarterPacks.Teams.Contains(team))
            throw new InvalidDataException($"NewAccounts:StarterTeam names {team}, which has no starter pack.");

        this.start = start;
        accounts = new(journal, "account", StorageJson.Default.Account);
        foreach (var account in accounts) Index(account);
    }

    public IEnumerable<Account> All => accounts;

    public Account? Find(string? id) => accounts.Find(id);

    public Account? WithCredential(string credential) => byCredential.GetValueOrDefault(Secrets.Hash(credential));

    public Account? WithSession(string token) => bySession.GetValueOrDefault(Secrets.Hash(token));

    /// <summary>Safe on any thread.</summary>
    public Account? WithUserName(string userName) => byUserName.GetValueOrDefault(userName);

    public void Save(Account account) => accounts.Save(account);

    /// <summary>Enters a new account, with what every player starts with.</summary>
    public Account Open(Account account)
    {
        (account.Rating, account.Level, account.Exp, account.Coins) = (start.Rating, start.Level, start.Exp, start.Coins);
        account.AddGoods(Goods.CardPack, start.CardPacks);
        // Unlock takes a union, so a card that is also in the starter pack or the full set is
        // entered once.
        account.Unlock(CardSet.StartingDeckIds);
        account.StarterTeam = start.StarterTeam;
        if (start.StarterTeam is { } team) account.Unlock(StarterPacks.For(team).Select(card => card.Id));
        if (start.OwnsAllCards) account.Unlock(CardSet.Collectible.Select(card => card.Id));

        Index(account);
        Save(account);
        return account;
    }

    /// <summary>Ends the account's session and gives the token of a new one.</summary>
    public string StartSession(Account account)
    {
        // Must come before SessionHash is overwritten, or the old token would go on finding this
        // account.
        if (account.SessionHash is { } ended) bySession.Remove(ended);

        var token = Secrets.NewToken();
        account.SessionHash = Secrets.Hash(token);
        // PracticeStore compares this number with the one kept for an order, to tell whether it
        // was redeemed in the current session.
        account.SessionNumber++;
        account.WantsPush = false;
        Index(account);
        return token;
    }

    public Reply RegisterPush(Account account, RegisterPushRequest request)
    {
        if (request.DeviceOS != RegisterPushRequest.SupportedDeviceOS) throw new Refusal("This device cannot get push notices.");

        // An empty or missing id switches the notices off.
        account.WantsPush = !string.IsNullOrEmpty(request.PushId);
        Save(account);
        return new Reply();
    }

    /// <summary>
    /// Adds or overwrites entries but removes none; StartSession takes out the ended session
    /// itself. An account lacking one of the three keys is left out of that index.
    /// </summary>
    private void Index(Account account)
    {
        if (account.CredentialHash is { } credential) byCredential[credential] = account;
        if (account.SessionHash is { } session) bySession[session] = account;
        if (account.UserName is { } userName) byUserName[userName] = account;
    }
}
