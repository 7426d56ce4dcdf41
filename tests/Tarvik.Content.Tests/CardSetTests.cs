/*
 * Checks the shipped card data against the rules that the game and its decks rely on: the text
 * form, the limits of the card face, enough cards for each team, use of the rule book, the
 * ready-made decks and the card of the month. The tests read the static card set and share no
 * state that changes, so their order does not matter.
 */
using Tarvik.Core.Cards.Decks;

namespace Tarvik.Content.Tests;

public class CardSetTests
{
    private static readonly CardActionV2[] Actions = [.. CardSet.Collectible.SelectMany(card => card.CardActions)];

    [Fact]
    public void The_published_text_reads_back_as_the_same_set()
    {
        var read = CardCatalogue.FromJson(CardSet.Json);

        Assert.Equal(CardSet.All.Count, read.GetAllCards().Count);
        // Comparing the text once more covers whatever is written out, with no need to compare
        // cards field by field.
        Assert.Equal(CardSet.Json, read.ToJson());
    }

    [Fact]
    public void Names_and_texts_fit_the_card_face()
    {
        Assert.Distinct(CardSet.All.Select(card => card.ImageId));
        Assert.All(CardSet.All, card =>
        {
            Assert.Matches("^[0-9a-f]{24}$", card.Id);
            Assert.Matches("^[a-z-]+$", card.ImageId);
            Assert.InRange(card.Name.Length, 1, 11);
            Assert.InRange(card.Description.Length, 1, 75);
        });
    }

    [Fact]
    public void Every_open_team_can_be_collected_in_every_rarity()
    {
        Assert.InRange(CardSet.Collectible.Count, 140, int.MaxValue);
        Assert.InRange(CardSet.Collectible.Count(card => card.Team == Team.Common), 30, int.MaxValue);
        Assert.Equal(9, StarterPacks.Teams.Count);
        Assert.All(StarterPacks.Teams, team =>
        {
            var cards = CardSet.Collectible.Where(card => card.Team == team).ToList();
            // A lookup gives an empty group for a rarity that the team lacks, so the counts below
            // fail as assertions and not with a missing key.
            var skaters = cards.Where(card => !card.IsGoalie() && !card.IsManager()).ToLookup(card => card.Rarity);

            Assert.Contains(cards, card => card.IsGoalie() && card.CardActions.Count > 0);
            Assert.Contains(cards, card => card.IsManager());
            Assert.InRange(skaters[Rarity.Gold].Count(), 2, int.MaxValue);
            Assert.InRange(skaters[Rarity.Silver].Count(), 3, int.MaxValue);
            Assert.InRange(skaters[Rarity.Copper].Count(), 5, int.MaxValue);
        });
    }

    [Fact]
    public void The_set_uses_the_whole_rule_book()
    {
        // Behaviours that no card action has. The check below is for equality, so it fails if a
        // new behaviour is left unused, but also if a card starts to use one of these; the list
        // then has to shrink. It follows the order of the enum's values, which Except keeps.
        SpecialBehaviourType[] inert =
            [SpecialBehaviourType.None, SpecialBehaviourType.RemovePower, SpecialBehaviourType.AddBehaviour];
        // These only have to turn up on some collectible card. An attribute missing from this list
        // is not checked.
        SpecialAttribute[] marks =
        [
            SpecialAttribute.Tenacious, SpecialAttribute.Enforcer, SpecialAttribute.Deathwish, SpecialAttribute.Sniper,
            SpecialAttribute.Tagger, SpecialAttribute.Tackler,
            SpecialAttribute.Support, SpecialAttribute.Playmaker, SpecialAttribute.Duo, SpecialAttribute.Goon,
        ];

        Assert.Equal(inert, Enum.GetValues<SpecialBehaviourType>().Except(Actions.Select(action => action.Behaviour.Behaviour)));
        Assert.Empty(Enum.GetValues<SpecialAutoTargetType>().Except(Actions.Select(action => action.Target.SelectType)));
        Assert.Empty(Enum.GetValues<ActionValueMethod>().Except(Actions.Select(action => action.Value.ValueMethod)));
        Assert.Empty(marks.Except(CardSet.Collectible.SelectMany(card => card.Attributes)));
        Assert.Contains(CardSet.Collectible, card => card.Requirements.Count > 0);
    }

    [Fact]
    public void The_starting_deck_is_legal_as_it_is_added()
    {
        var deck = new StartingDeckVariant("0", CardSet.Catalogue);

        // The order counts here, as well as which cards there are.
        Assert.Equal(CardSet.StartingDeckIds, deck.Cards);
        Assert.Equal(1, deck.GoalieCount);
        Assert.All(deck.AsCards(), card => Assert.True(card.IsCollectible() && card.Division == Division.Common));
    }

    [Fact]
    public void A_starter_pack_is_a_deck_with_room_for_its_two_gold_cards()
    {
        Assert.All(StarterPacks.Teams, team =>
        {
            // A pack is asked for by its team's number, written as text.
            var pack = StarterPacks.Find(((int)team).ToString())!;
            var gold = pack.Where(card => card.Rarity == Rarity.Gold).ToList();
            var deck = new DeckVariant("0", catalogue: CardSet.Catalogue);

            // The other cards go in first, so that the count below shows the room that is left:
            // with 15 to 18 cards before the two gold ones, the full deck has 17 to 20. AddCard
            // has to accept each card, so its result is asserted.
            Assert.All(pack.Except(gold), card => Assert.True(deck.AddCard(card)));
            Assert.InRange(deck.TotalCount, 15, 18);
            Assert.Equal(1, deck.GoalieCount);
            // The order is fixed: the team's own gold card comes first and the common one second,
            // which the next line relies on.
            Assert.Equal([team, Team.Common], gold.Select(card => card.Team));
            Assert.Equal(CardSet.BrannicId, gold[1].Id);
            Assert.All(gold, card => Assert.True(deck.AddCard(card)));
        });
    }

    /// <summary>
    /// No choice at all, numbers of no open team and a name in place of a number give null and do
    /// not throw.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("0")]
    [InlineData("400")]
    [InlineData("Storm")]
    public void Only_an_open_teams_number_names_a_starter_pack(string? chosenPack) => Assert.Null(StarterPacks.Find(chosenPack));

    [Fact]
    public void The_card_of_the_month_lasts_the_month_and_differs_all_year()
    {
        var newYear = new DateTimeOffset(2031, 1, 1, 0, 0, 0, TimeSpan.Zero);
        var months = Enumerable.Range(0, 12).Select(newYear.AddMonths).ToList();

        Assert.Distinct(months.Select(CardOfTheMonth.For));
        // One tick before the next month begins is the last moment of this one, whether it has 28
        // days or 31. Both moments have to give the very same object.
        Assert.All(months, month => Assert.Same(CardOfTheMonth.For(month), CardOfTheMonth.For(month.AddMonths(1).AddTicks(-1))));
    }
}
