/*
 * Builds the backend's parts around one journal and connects them. The journal comes first,
 * because parts read committed data through it while they are built; the timer comes last, so that
 * no chore runs before everything is connected. From then on requests and chores take turns as
 * pieces of journal work, which lets the parts share what they hold in memory.
 */
using Microsoft.Extensions.Logging;
using Tarvik.Backend.Accounts;
using Tarvik.Backend.Commerce;
using Tarvik.Backend.Configuration;
using Tarvik.Backend.Matches;
using Tarvik.Backend.Matchmaking;
using Tarvik.Backend.Messages;
using Tarvik.Backend.Storage;

namespace Tarvik.Backend;

/// <summary>
/// Everything the backend knows, held in memory and changed by one request or clock tick at a time (<see cref="Journal.Run"/>).
/// This half builds the parts; the other routes requests to them.
/// </summary>
internal sealed partial class World : IDisposable
{
    private static readonly TimeSpan TickInterval = TimeSpan.FromMilliseconds(250);

    private readonly ILogger log;
    private readonly Journal journal;
    private readonly ReplyLog replies;
    private readonly Presence presence = new();
    private readonly Mailer mailer;
    private readonly AccountBook accounts;
    private readonly PasswordCheck passwords;
    private readonly SignIns signIns;
    private readonly Community community;
    private readonly Shop shop;
    private readonly PracticeStore store;
    private readonly Starters starters;
    private readonly MatchHall matches;
    private readonly MatchQueue queue;
    private readonly Invitations invitations;
    private readonly ITimer ticker;

    public World(BackendOptions options, BackendSettings settings, ILogger log)
    {
        var clock = options.Clock;
        // A seed makes the draws repeatable. The shop and the matches share this one instance, so
        // with a seed the draws of each depend on how many the other has made.
        var chance = options.Seed is { } seed ? new Random(seed) : new UnpredictableRandom();
        this.log = log;
        journal = new Journal(options.DataDirectory, log);
        try
        {
            var locks = new DivisionLocks(settings.DivisionLevels);
            replies = new ReplyLog(journal, clock);
            mailer = new Mailer(journal, presence, clock);
            accounts = new AccountBook(journal, settings.NewAccounts);
            community = new Community(accounts, presence);
            shop = new Shop(accounts, locks, settings.Shop, chance);
            store = new PracticeStore(journal, accounts, settings.Shop);
            starters = new Starters(accounts, locks);
            passwords = new PasswordCheck(accounts);
            signIns = new SignIns(accounts, presence, mailer, new LoginReplies(settings));

            var decks = new DeckCheck(locks, settings.Matchmaking);
            var rewards = new Rewards(accounts, settings.Rewards, clock);
            matches = new MatchHall(journal, mailer, rewards, settings.Matches, clock, chance, log);
            queue = new MatchQueue(journal, accounts, presence, decks, matches, settings.Matchmaking, clock);
            invitations = new Invitations(journal, accounts, presence, mailer, decks, matches, clock);

            // Connected afterwards, because the sign-ins, the mailer and the matches are built
            // before the queue and the invitations that they have to reach.
            signIns.OnSessionStarted += account => queue.Leave(account.Id);
            signIns.OnSessionStarted += account => shop.RenewCardOfTheMonth(account, clock.GetUtcNow());
            mailer.IsSearching = queue.Holds;
            matches.OnSeated += queue.Leave;
            matches.OnSeated += invitations.WithdrawAllOf;
            var housekeeping = new Housekeeping(journal, matches, clock);
            Action[] chores = [matches.Tick, queue.Tick, invitations.Tick, housekeeping.Tick];
            // The callback only queues. Each chore is a piece of its own, so one that throws is
            // logged while the rest still run, and requests can come in between.
            ticker = clock.CreateTimer(_ => Array.ForEach(chores, chore => journal.Run(chore)), null, TickInterval, TickInterval);
        }
        catch
        {
            // The journal holds the data folder's lock file and running threads; left open, it
            // would keep the folder claimed after a failed start.
            journal.Dispose();
            throw;
        }
    }

    public bool HasAccounts => accounts.All.Any();

    public void Dispose()
    {
        // Stopped first, so that no new ticks begin; a chore queued after the journal has closed
        // is dropped. The journal then finishes the work already queued and commits it.
        ticker.Dispose();
        journal.Dispose();
    }
}
