/*
 * Checks who is paired with whom, how long that takes, and which decks may enter a search. Bots
 * send searches, the clock is moved by hand, and a pairing shows as a started message in both
 * inboxes. Since settings for new accounts apply when an account is made, tests restart the
 * backend between joins to get players of different standing. The deck tests try one broken rule
 * at a time, and then check that the client's deck builder and the backend agree on what is legal.
 */
using Tarvik.Backend.Tests.Support;
using Tarvik.Content;
using Tarvik.Core.Cards;
using Tarvik.Core.Cards.Decks;
using Tarvik.Protocol.Matches;
using Tarvik.Protocol.Messages;

namespace Tarvik.Backend.Tests;

public class MatchmakingTests : BackendTest
{
    private static readonly FindMatchRequest Cancel = FindMatchRequest.Cancel(FindMatchRequest.DefaultCode);

    [Fact]
    public async Task Distant_ratings_are_paired_only_after_a_wait_and_never_with_the_computer_unasked()
    {
        var rookie = await Join("Rookie");
        // Applies to accounts made from now on. The rookie keeps the usual 1000, which puts the
        // two 400 apart.
        await Start(new() { NewAccounts = new() { Rating = 1400 } });
        var veteran = await Join("Veteran");
        await rookie.Resume(Address);

        await rookie.Search();
        // Claims a skill equal to the rookie's. The backend has to go by the rating it holds, or
        // the two would meet at once.
        await veteran.Do(Find(veteran.Deck) with { Skill = 1000 });
        Pass(5);
        Assert.Empty(await rookie.Unread());
        // Nothing after 5 seconds and a match after 6: the wait widens the range of ratings that
        // may meet.
        Pass(1);
        var started = await rookie.Next<ChallengeStartedMessage>();
        Assert.Equal(started.ChallengeId, (await veteran.Next<ChallengeStartedMessage>()).ChallengeId);
        await rookie.IsRefused(Cancel, "just started");

        var alone = await Join("Alone");
        await alone.Search();
        // Under default settings a lone player just waits, unlike with the embedded settings,
        // where the computer comes after 5 seconds.
        Pass(100);
        Assert.Empty(await alone.Unread());
    }

    [Fact]
    public async Task Only_live_searches_of_one_code_meet_and_a_search_outlasts_a_lost_socket()
    {
        // Four searches that Ada must not meet yet: one cancelled, one under another code, one
        // ended by signing in again, and one whose player has lost the socket.
        var (cancelled, tester) = (await Join("Cancelled"), await Join("Tester"));
        var (relaunched, away) = (await Join("Again"), await Join("Away"));
        await cancelled.Search();
        await cancelled.Do(Cancel);
        await tester.Search(FindMatchRequest.TestingCode);
        await relaunched.Search();
        await relaunched.SignIn(Address);
        await away.Search();
        await away.Wire.CloseAsync();

        var ada = await Join("Ada");
        await ada.Search();
        Pass(30);
        Assert.Empty(await ada.Unread());

        await Start();
        // Neither searches again, so a match now shows that both searches outlasted the restart,
        // and Away's the closed socket too.
        await Task.WhenAll(ada.Resume(Address), away.Resume(Address));
        Pass(1);
        // Away searched before Ada and is the challenger.
        Assert.Equal(away.Id, (await ada.Next<ChallengeStartedMessage>()).Challenge.Challenger.Id);
    }

    [Fact]
    public async Task A_deck_must_be_owned_open_and_playable()
    {
        var poor = await Join("Poor");
        await poor.IsRefused(Find([.. poor.Deck, CardSet.BrannicId]), "don't own");

        // Owning every card lets the other rules be reached, while level 3 stays below the 5 that
        // the last deck needs.
        await Start(new() { NewAccounts = new() { OwnsAllCards = true, Level = 3 } });
        var rich = await Join("Rich");
        // One goalie and 14 coppers make 15 cards, the fewest allowed. The decks below depart from
        // that: without one copper there are 14, and with 20 skaters there are 21.
        var (goalie, coppers) = (Cards(card => card.IsGoalie()).Take(1).ToList(), Skaters(Rarity.Copper).Take(14).ToList());
        (IEnumerable<string> Deck, string Because)[] decks =
        [
            ([.. goalie, .. coppers.Skip(1)], "15 to 20"),
            ([.. goalie, .. Skaters(Rarity.Copper).Take(20)], "15 to 20"),
            ([.. goalie, .. coppers, coppers[0]], "each card once"),
            ([.. goalie, .. coppers, "no such card"], "don't own"),
            ([.. goalie, .. coppers, CardSet.All.First(card => !card.IsCollectible()).Id], "don't own"),
            (Skaters(Rarity.Copper).Take(15), "one goalie"),
            ([.. Cards(card => card.IsGoalie()).Take(2), .. coppers], "one goalie"),
            ([.. goalie, .. coppers, .. Skaters(Rarity.Gold).Take(3)], "too many Gold"),
            ([.. goalie, .. coppers.Take(8), .. Skaters(Rarity.Gold).Take(2), .. Skaters(Rarity.Silver).Take(5)],
                "too many Silver"),
            ([.. Ids(StarterPacks.DeckOf(Team.Storm)), Ids(StarterPacks.DeckOf(Team.Eagles))[0]], "multiple Divisions"),
            (Ids(StarterPacks.DeckOf(Team.Royals)), "need level 5"),
        ];

        foreach (var (deck, because) in decks) await rich.IsRefused(Find([.. deck]), because);
        // The deck itself is good, so only the client version can be the reason.
        await rich.IsRefused(Find(rich.Deck) with { ScriptData = new(rich.Deck, ClientVersion: 10) }, "Update your app");

        await Start(new() { Matchmaking = new() { Offline = true, OfflineReason = "Resurfacing the ice" } });
        await rich.Resume(Address);
        await rich.IsRefused(Find(rich.Deck), "Resurfacing the ice");
    }

    [Fact]
    public async Task Whatever_the_deck_builder_can_make_is_accepted()
    {
        await Start(new() { NewAccounts = new() { OwnsAllCards = true } });
        var ada = await Join("Ada");
        // A fixed seed makes a failing deck come up again on the next run.
        var random = new Random(1);
        var collection = CardSet.Catalogue.GetCards(Cards(_ => true));
        var deck = new DeckVariant("0", catalogue: CardSet.Catalogue);

        for (var sent = 0; sent < 200;)
        {
            var card = collection[random.Next(collection.Count)];
            // Asked for before the deck is touched. It is used only when the card could be neither
            // removed nor added, so the deck is still as it was.
            var swaps = CardSet.Catalogue.GetCards(deck.GetSwapableCards(card));
            if (!deck.RemoveCard(card) && !deck.AddCard(card)) deck.SwapCard(swaps[random.Next(swaps.Count)]);
            // Passes over decks that are still being built. No upper size is checked, so a builder
            // that let a 21st card in would be caught by the refusal.
            if (deck is not { GoalieCount: 1, TotalCount: >= 15 }) continue;

            await ada.Do(Find(deck.Cards));
            sent++;
        }
    }

    [Fact]
    public void A_goalie_beyond_the_rarity_limit_cannot_be_traded_for_a_skater_that_the_backend_would_refuse()
    {
        CardV2 Gold(string id, ZoneType zone) => new() { Id = id, Rarity = Rarity.Gold, ZoneTypes = [zone] };
        CardV2[] held =
            [Gold("first", ZoneType.Neutral), Gold("second", ZoneType.Neutral), Gold("goalie", ZoneType.GoalDefensive)];
        var deck = new DeckVariant("0", catalogue: new CardCatalogue(held));

        // Two gold skaters and a gold goalie fit together, though a third gold skater would be one
        // too many.
        Assert.All(held, card => Assert.True(deck.AddCard(card)));
        // Giving up the goalie would leave three gold skaters, so only the two skaters may be
        // offered.
        Assert.Equal(["first", "second"], deck.GetSwapableCards(Gold("third", ZoneType.Neutral)));
    }

    private static FindMatchRequest Find(IReadOnlyList<string> deck) =>
        new(FindMatchRequest.DefaultCode, 0, new ChosenDeck(deck));

    private static List<string> Ids(IEnumerable<ICard> cards) => [.. cards.Select(card => card.Id)];

    /// <summary>
    /// Stops at the Atlantic division, by the order of the enum, so that cards of later divisions
    /// do not bring in a level refusal of their own.
    /// </summary>
    private static List<string> Cards(Func<ICard, bool> matches) =>
        Ids(CardSet.Collectible.Where(card => card.Division <= Division.Atlantic && matches(card)));

    private static List<string> Skaters(Rarity rarity) => Cards(card => card.Rarity == rarity && !card.IsGoalie());
}
