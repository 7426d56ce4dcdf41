/*
 * Covers loading the static card catalogue from JSON, its cached text in LocalStorage, the refusal
 * of malformed input, and the copying of a board through JSON. CardResources and LocalStorage are
 * shared by the whole process, so the constructor empties both before each test. The tests then
 * add cards and read back either the catalogue, the cache or the copy.
 */
using Tarvik.Core.Json;
using Tarvik.Foundation.Copying;
using Tarvik.Foundation.Storage;

namespace Tarvik.Core.Tests.Cards;

/// <summary>The only tests that touch the game's own catalogue.</summary>
public sealed class CatalogueTests
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so this also runs between the rows of a
    /// theory.
    /// </summary>
    public CatalogueTests()
    {
        CardResources.Reset();
        LocalStorage.DeleteAll();
    }

    [Fact]
    public void The_first_definition_of_an_id_stays_while_the_latest_text_is_cached()
    {
        const string later = """[{"_id":{"$oid":"b"}},{"_id":{"$oid":"a"},"Name":"Changed"}]""";
        // The lower-case "name" is read like "Name", and the second entry for "a" loses to the
        // first even within one text.
        CardResources.AddCards("""[{"_id":{"$oid":"a"},"name":"First"},{"_id":{"$oid":"a"},"Name":"Second"}]""");
        CardResources.AddCards(later);
        CardResources.AddCards("");

        // An unknown id is skipped and a repeated one answered again, so four ids yield three
        // cards. "b" has no name in its JSON and gets "No Name".
        Assert.Equal(["First", "No Name", "First"], CardResources.GetCards(["a", "b", "missing", "a"]).Select(card => card.Name));
        Assert.Equal(later, LocalStorage.GetString("cachedAllCards"));

        // Reset empties the catalogue but leaves the cache, so the order "b", "a" shows that the
        // cards now come from the later text. It also shows that adding an empty text did not
        // overwrite the cache.
        CardResources.Reset();
        CardResources.LoadCachedCards();
        Assert.Equal(["b", "a"], CardResources.GetAllCards().Select(card => card.Id));
    }

    [Theory]
    [InlineData("{}", "could not be converted")]
    [InlineData("[null]", "card 0 is null")]
    [InlineData("""[{"Name":"Nameless"}]""", "'Nameless' has no \"_id\"")]
    [InlineData("""[{"BasePower":"high"}]""", "$[0].BasePower")]
    [InlineData("""[{"ZoneTypes":null}]""", "ZoneTypes")]
    [InlineData("""[{"Rarity":7}]""", "unknown Rarity 7")]
    [InlineData("""[{"CardActions":[null]}]""", "null CardActionV2")]
    [InlineData("""[{"CardActions":[{"Value":{"Value":{"$type":"System.IO.FileInfo"}}}]}]""", "A constant must be")]
    [InlineData("""[{"CardActions":[{"Id":"x","Behaviour":{"Behaviour":1}}]}]""", "not a whole number in action 'x'")]
    [InlineData("""[{"CardActions":[{"Behaviour":{"Behaviour":13}}]}]""", "no zone to shuffle into")]
    [InlineData("""[{"CardActions":[{"Target":{"Conditions":[{"CompareAttributeSource":16,"CompareOperator":1}]}}]}]""", "Round")]
    [InlineData("""[{"CardActions":[{"Value":{"ValueMethod":2}}]}]""", "not a whole number")]
    [InlineData("""[{"Requirements":[{}]}]""", "a requirement on None")]
    [InlineData("""[{"Requirements":[{"Require":2,"Operator":2,"Value":"many"}]}]""", "Number LessThan Text")]
    [InlineData("""[{"CardActions":[{"Target":{"Conditions":[{"CompareAttributeSource":4,"CompareOperator":4}]}}]}]""",
        "Text Contains")]
    public void A_malformed_catalogue_is_refused_with_its_fault_and_not_cached(string json, string fault)
    {
        // The message must contain the fragment that points at the fault. The two checks after it
        // make sure that a refused text leaves neither cards nor a cache entry behind.
        Assert.Contains(fault, Assert.Throws<InvalidDataException>(() => CardResources.AddCards(json)).Message);
        Assert.Empty(CardResources.GetAllCards());
        Assert.False(LocalStorage.HasKey("cachedAllCards"));
    }

    [Fact]
    public void Constants_are_read_as_plain_values()
    {
        // Whole numbers arrive as long and fractions as double, hence 4L; an int 4 in the expected
        // list would not be equal.
        var condition = CoreJson.Read<CardActionCondition>("""{"conditionvalue":[4,1.5,"x",true]}""");
        Assert.Equal(new List<object> { 4L, 1.5, "x", true }, condition.ConditionValue);
    }

    [Fact]
    public void A_board_copied_through_json_keeps_its_kinds_of_card_and_shares_none()
    {
        CardResources.AddCard(Skater("a", 3));
        // Player one's deck holds catalogue cards, while player two is given only an in-play id,
        // which becomes a PlaceholderCard. The copy has to keep both kinds apart.
        var board = new Board(
            new InGamePlayer(new PlayerDataModel { Id = "one", Deck = [new("a", "1"), new("a", "2")] }),
            new InGamePlayer("two", ["3"]));
        board.Slots[4].AddCard(board.Player1.GetCardAtPosition(CardLocation.Deck, 0, removeCard: true)!);
        // Moves the turn order, round and turn flags away from a fresh board's state, so that a
        // copy which dropped them would show.
        board.SetPlayerTurnOrder(["two", "one"]);
        board.EndRound(null);
        board.StartRound("one");
        board.PassTurn();

        var copy = CopyUtil.Copy(board);
        // Changes the copy alone; the original card's empty attributes then prove that the two
        // boards share no card object.
        copy.Slots[4].CurrentCard!.AddAttribute(SpecialAttribute.Goon);

        Assert.Empty(board.Slots[4].CurrentCard!.Attributes);
        Assert.Equal(3, Assert.IsType<InPlayCard>(Assert.Single(copy.Player1.Deck)).CurrentPower);
        Assert.Equal("3", Assert.IsType<PlaceholderCard>(Assert.Single(copy.Player2.Deck)).InPlayId);
        Assert.Equal((1, "one"), (copy.Round, copy.CurrentPlayerTurnId));
        Assert.Equal((false, false), (copy.IsNewRound("one"), copy.IsDrawCardTurn));
        Assert.DoesNotContain("$type", copy.ToJson());
    }
}
