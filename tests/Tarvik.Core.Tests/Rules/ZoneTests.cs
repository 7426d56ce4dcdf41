/*
 * Checks the bookkeeping beneath the rules: how a player's zones track the place and power of
 * their cards, how a TargetSet orders its members and how CRandom repeats a sequence. The shared
 * table deals a, b and c, each of power 3, to the home player's hand, and is new for each test, so
 * tests may move and change the cards freely. Changes in power are engine routines and take effect
 * only when stepped, which is why they go through table.Run.
 */
namespace Tarvik.Core.Tests.Rules;

public sealed class ZoneTests
{
    private readonly Table table = new Table().Holding(Skater("a", 3), Skater("b", 3), Skater("c", 3));

    private InGamePlayer Player => table.Board.Player1;

    [Fact]
    public void Taking_a_card_out_renumbers_the_rest_and_tells_the_view()
    {
        List<CardLocation> changed = [];
        Player.OnCardCollectionsChanged += (_, zone) => changed.Add(zone);

        // Taking b from index 1 moves c down to 1, while b remembers the place it left. Each of
        // the two zones reports its own change, and a search of Any does not reach Limbo.
        var taken = Player.GetCardAtPosition(CardLocation.Hand, 1, removeCard: true)!;
        Player.AddCard(CardLocation.Limbo, taken);

        Assert.Equal([0, 1], Player.Hand.Select(card => card.LastKnownLocation.SelectLocationIndex));
        Assert.Equal((CardLocation.Hand, 1), (taken.PreviousLocation.SelectLocation, taken.PreviousLocation.SelectLocationIndex));
        Assert.Equal([CardLocation.Hand, CardLocation.Limbo], changed);
        Assert.Null(Player.GetCardWithId(CardLocation.Any, "b"));
    }

    [Theory]
    [InlineData(false, CardLocation.Deck, 3)]
    [InlineData(false, CardLocation.Graveyard, 5)]
    [InlineData(true, CardLocation.Graveyard, 3)]
    public void The_deck_resets_every_card_and_the_graveyard_those_from_the_ice(bool fromIce, CardLocation zone, int power)
    {
        var card = table["a"];
        // The card goes from 3 to 5 here, so 3 means that it was reset and 5 that the gain was
        // kept.
        table.Run(card.AddChangeInPower(table.Engine, 2, true));
        // Only the last known location is changed; that alone decides whether the graveyard resets
        // the card.
        if (fromIce)
            card.UpdateLastKnownLocation(CardLocation.Board, 4);

        Player.AddCard(zone, card);

        Assert.Equal(power, card.CurrentPower);
    }

    [Fact]
    public void A_temporary_card_is_refused_by_deck_and_graveyard_and_the_board_is_no_zone()
    {
        var card = table["a"];
        card.AddAttribute(SpecialAttribute.Temporary);

        Assert.Null(Player.AddCard(CardLocation.Deck, card));
        Assert.Null(Player.AddCard(CardLocation.Graveyard, card));
        Assert.Equal(
            "Can't add card to location: 'Board' as it's not supported.",
            Assert.Throws<InvalidOperationException>(() => Player.AddCard(CardLocation.Board, card)).Message);
    }

    [Fact]
    public void Revealing_replaces_a_placeholder_in_its_place_and_never_a_known_card()
    {
        var opponent = new InGamePlayer("away", ["x", "a"]);

        // The copy's in-play id matches the placeholder at index 1. A second copy is turned down
        // because that card is now known, and b because the deck holds no such id.
        Assert.True(opponent.ReplaceCardWith(table["a"].Copy()));
        var revealed = opponent.Deck[1];
        Assert.False(opponent.ReplaceCardWith(table["a"].Copy()));
        Assert.False(opponent.ReplaceCardWith(table["b"].Copy()));

        Assert.Same(revealed, opponent.Deck[1]);
        Assert.Equal(("a", 1), (revealed.Name, revealed.LastKnownLocation.SelectLocationIndex));
    }

    [Theory]
    [InlineData(2, -5, false, 3)]
    [InlineData(2, -1, false, 4)]
    [InlineData(-1, -1, false, 2)]
    [InlineData(-2, -4, true, -3)]
    public void A_guarded_decrease_only_takes_back_gains(int earlier, int change, bool canTakeBelowZero, int power)
    {
        // The earlier change passes true so that it applies in full. From 3, a gain of 2 and a
        // guarded loss of 5 end at 3, since only the gain can be taken back; after a loss of 1
        // there is no gain, so the power stays at 2.
        table.Run(table["a"].AddChangeInPower(table.Engine, earlier, true));
        table.Run(table["a"].AddChangeInPower(table.Engine, change, canTakeBelowZero));

        Assert.Equal((power, "a b c"), (table["a"].CurrentPower, table.Names(CardLocation.Hand)));
    }

    [Fact]
    public void A_newcomer_to_a_card_set_takes_the_place_of_the_card_removed_last()
    {
        var set = new TargetSet();
        set.UnionWith(Player.Hand);
        set.Remove(table["a"]);
        set.Remove(table["b"]);
        // The places run a, b, c. b was removed last, so a, the first to return, takes b's place
        // and b then takes a's.
        set.UnionWith(Player.Hand);

        Assert.Equal(["b", "a", "c"], set.ToList().Select(card => card.Name));
    }

    [Fact]
    public void The_generator_gives_the_same_numbers_everywhere_and_shares_no_state()
    {
        var (random, other) = (new CRandom(), new CRandom());
        random.InitState(1234567);
        int Draw()
        {
            // Reseeding the other generator before each draw would disturb the sequence if the two
            // shared any state.
            other.InitState(1);
            return random.Get(0, 1 << 16);
        }

        // The top 16 bits of the algorithm's published first outputs for this seed.
        Assert.Equal([0x599E, 0x2C73, 0x883E], new[] { Draw(), Draw(), Draw() });
        Assert.Equal(5, random.Get(5, 5));
    }
}
