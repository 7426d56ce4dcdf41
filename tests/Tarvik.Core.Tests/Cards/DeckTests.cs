/*
 * Checks how a deck accepts, refuses and swaps cards under its limits, how it is stored, and how a
 * random deck is filled. Card registers a made-up card in the test's own catalogue, and DeckOf
 * builds a deck from a string of kinds and then logs the deck's events as text. Tests compare the
 * first letters of ids, or that log, with what they expect.
 */
using Tarvik.Core.Cards.Decks;
using Tarvik.Core.Json;

namespace Tarvik.Core.Tests.Cards;

public sealed class DeckTests
{
    private readonly CardCatalogue catalogue = new();
    private readonly List<string> events = [];

    /// <summary>
    /// The limits are two gold, four silver, one goalie and 20 cards. With "GSSSS" a fifth silver
    /// takes the free gold place, so nothing need go. With "SGSSSSCCCC" a silver already sits
    /// there, so a new gold may replace the gold or any silver. In a full deck of 20 every card is
    /// a candidate, gold first.
    /// </summary>
    [Theory]
    [InlineData("GGSSSS", 'C', "")]
    [InlineData("GSSSS", 'S', "")]
    [InlineData("GGSSS", 'G', "GG")]
    [InlineData("SGSSSSCCCC", 'G', "GSSSSS")]
    [InlineData("GGSSSSC", 'S', "GGSSSS")]
    [InlineData("CCCCCCCCCCCCCCCCCCSG", 'C', "GSCCCCCCCCCCCCCCCCCC")]
    [InlineData("CCCCCCCCCCCCCCCCCCSG", 'K', "GSCCCCCCCCCCCCCCCCCC")]
    [InlineData("CKC", 'K', "K")]
    public void A_card_without_a_place_is_offered_the_cards_that_would_make_room(string held, char added, string candidates) =>
        Assert.Equal(candidates, string.Concat(DeckOf(held).GetSwapableCards(Card(added)).Select(id => id[0])));

    [Fact]
    public void A_deck_beyond_its_limit_takes_no_more()
    {
        var deck = DeckOf(new string('C', 20));
        // Written straight to the list, since AddCard would refuse it. That makes 21 cards, and
        // the free count must stay at 0 instead of falling to -1.
        deck.Cards.Add(Card('K').Id);

        Assert.False(deck.AddCard(Card('C')));
        Assert.Equal((21, 0), (deck.TotalCount, deck.GetFreeSlotsCount(Rarity.Copper)));
    }

    [Fact]
    public void A_deck_holds_one_division_besides_common()
    {
        var deck = DeckOf("C");
        // Metro settles the division, so Pacific is refused while Common and a second Metro still
        // fit.
        Division[] divisions = [Division.Metro, Division.Pacific, Division.Common, Division.Metro];

        Assert.Equal([true, false, true, true], divisions.Select(division => deck.AddCard(Card('C', division))).ToList());
        Assert.Contains("failed CantMixDivision", events);
    }

    [Fact]
    public void A_swap_replaces_a_held_card_and_a_cancelled_one_changes_nothing()
    {
        var deck = DeckOf("K");
        deck.AddCard(Card('K'));
        deck.CancelSwap();
        deck.AddCard("K1");
        // A new copper card is not held by the deck, so naming it as the one to give up changes
        // nothing and logs no event. The swap stays open for K0 below.
        deck.SwapCard(Card('C'));
        Assert.Equal(["K0"], deck.Cards);

        deck.SwapCard(catalogue.GetRequiredCard("K0"));

        Assert.Equal(["K1"], deck.Cards);
        Assert.False(deck.IsSwapping);
        // A refused add logs "needed" before "failed", and the real swap removes before it adds.
        // The second "needed K1" comes from adding by id after the cancelled attempt.
        Assert.Equal(
            ["needed K1", "failed SwapNeeded", "cancelled K1", "needed K1", "failed SwapNeeded", "-K0", "+K1", "K0 for K1"],
            events);
    }

    [Fact]
    public void A_deck_is_stored_with_its_cards_and_settings()
    {
        const string stored = """{"id":"1","cards":["G0"],"settings":{"MaxRarityCount":{"Gold":2,"Silver":4,"Copper":99},"""
            + "\"MaxGoalieCount\":1,\"MinTotalCount\":15,\"MaxTotalCount\":20}}";

        Assert.Equal(stored, CoreJson.Write(DeckOf("G")));
        // "20" occurs only as MaxTotalCount, so the replaced text proves that settings are read
        // from the JSON and not filled in from defaults.
        Assert.Equal(stored.Replace("20", "30"), CoreJson.Write(CoreJson.Read<DeckVariant>(stored.Replace("20", "30"))));
    }

    [Fact]
    public void A_generated_deck_fills_each_rarity_with_collectible_cards()
    {
        var token = Card('C').With(SpecialAttribute.Creatable);
        foreach (var kind in "KKGGGSSSSS" + new string('C', 12))
            Card(kind);

        var deck = new RandomDeckVariant("r", catalogue);

        // The pool has two goalies, three gold and five silver, more than the limits, so one, two
        // and four of them show that each limit was filled and kept.
        Assert.Equal("KGGSSSSCCCCCCCCCC", string.Concat(deck.Cards.Select(id => id[0])));
        Assert.False(deck.HasCard(token.Id));
    }

    /// <param name="kind">Gold, Silver, Copper, or K for a goalie.</param>
    private CardV2 Card(char kind, Division division = Division.Common)
    {
        // The catalogue's size makes the id unique and the kind comes first, so the first goalie
        // is K0 and the next card ends in 1. Tests rely on both parts.
        var id = $"{kind}{catalogue.GetAllCards().Count}";
        var card = kind == 'K' ? Goalie(id) : Skater(id, 1);
        // A goalie falls through to Copper, so it takes no gold or silver place.
        card.Rarity = kind switch { 'G' => Rarity.Gold, 'S' => Rarity.Silver, _ => Rarity.Copper };
        card.Division = division;
        catalogue.AddCard(card);
        return card;
    }

    private DeckVariant DeckOf(string kinds)
    {
        var deck = new DeckVariant("1", catalogue: catalogue);
        Assert.All(kinds, kind => Assert.True(deck.AddCard(Card(kind))));
        // Subscribed only after the deck is filled, so the log starts with the test's own actions.
        deck.OnCardAdded += id => events.Add($"+{id}");
        deck.OnCardRemoved += id => events.Add($"-{id}");
        deck.OnCardSwapNeeded += (id, _) => events.Add($"needed {id}");
        deck.OnCardSwapCanceled += id => events.Add($"cancelled {id}");
        deck.OnCardSwapFinished += (removed, added) => events.Add($"{removed} for {added}");
        deck.OnCardFailedToBeAdded += (_, why) => events.Add($"failed {why}");
        return deck;
    }
}
