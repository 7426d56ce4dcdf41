/*
 * Plays short scripted turns on small positions and compares the outcome as text. In a position,
 * "Ishida@4" is a card on spot 4, "~" marks the other player's, and hand, deck and out are places
 * too. A turn lists the answers to what the game asks, such as card, spot and target. Afterwards
 * each card has its power before the "@". Check takes a row through Position, Script and
 * AutoPlayer; the last test instead compares the figures in the card texts with the card data.
 */
using System.Text.RegularExpressions;
using Tarvik.Content.Tests.Support;

namespace Tarvik.Content.Tests;

/// <summary>
/// A row is a position, the turns that follow (parted by semicolons, the players in turn) and the position after them.
/// There is a row for each way in which the card language is used; cards that differ only in numbers share one.
/// </summary>
public class CardTextTests
{
    /// <summary>Held by both players and never played, so that no empty hand forces a shot.</summary>
    private const string Spare = "Torvik";

    /// <summary>
    /// In the first row Tremblay enters at 7 and picks Ishida, who goes from 5 to 7. Cards played
    /// at 11, like Coach Bell, are gone from the position afterwards, so only their effect shows:
    /// Okafor and Ishida both go from 5 to 8.
    /// </summary>
    [Theory]
    [InlineData("Tremblay@hand, Ishida@4", "Tremblay, 7, Ishida", "Ishida 7@4, Tremblay 4@7")]
    [InlineData("Tremblay@hand, Marchetti@10, ~Ishida@4", "Tremblay, 7", "~Ishida 5@4, Tremblay 4@7, Marchetti 3@10")]
    [InlineData("Coach Bell@hand, Okafor@0, Ishida@4", "Coach Bell, 11, Ishida, Okafor", "Okafor 8@0, Ishida 8@4")]
    [InlineData("Rautio@hand, ~Ishida@4, ~Haugen@3", "Rautio, 7", "~Haugen 4@3, ~Ishida 2@4, Rautio 5@7")]
    [InlineData("Buckshot@hand, ~Hoarwick@0, ~Ishida@4, ~Whitlock@6", "Buckshot, 3",
        "~Hoarwick 5@0, Buckshot 5@3, ~Ishida 4@4, ~Whitlock 9@6")]
    [InlineData("Kestrell@hand, ~Kroll@0, ~Ishida@4, Haugen@5", "Kestrell, 3",
        "~Kroll 5@0, Kestrell 6@3, ~Ishida 3@4, Haugen 4@5")]
    [InlineData("Elbows Lou@hand, ~Ishida@4", "Elbows Lou, 4", "Elbows Lou 1@4")]
    [InlineData("Calloway@hand, ~Ishida@4, ~Veckan@5", "Calloway, 0, Ishida", "Calloway 5@0, ~Veckan 7@5")]
    [InlineData("Coupland@hand, Quill@hand, ~Veckan@5, ~Kroll@hand", "Quill, 0, Veckan; Kroll, 1; Coupland, 3, Veckan",
        "Quill 3@0, ~Kroll 5@1, Coupland 6@3")]
    [InlineData("Pinion@hand, Haugen@3, Okafor@0, ~Ishida@5", "Pinion, 4", "Okafor 5@0, Haugen 4@3, Pinion 6@4, ~Ishida 5@5")]
    [InlineData("Mimicci@hand, Okafor@0, Haugen@1, ~Kroll@2", "Mimicci, 7", "Okafor 5@0, Haugen 4@1, ~Kroll 5@2, Mimicci 13@7")]
    [InlineData("Faceoff Fay@hand, ~Marchetti@9", "Faceoff Fay, 4", "Faceoff Fay 7@4, ~Marchetti 3@9")]
    [InlineData("Faceoff Fay@hand, ~Kroll@0, ~Haugen@3", "Faceoff Fay, 4", "~Kroll 5@0, ~Haugen 4@3, Faceoff Fay 4@4")]
    [InlineData("Soarin@hand, ~Soarin@hand", "Soarin, 4; Soarin, 3", "~Soarin 4@3, Soarin 6@4")]
    [InlineData("Tanaka@hand, ~Tanaka@hand", "Tanaka, 4; Tanaka, 3", "~Tanaka 6@3, Tanaka 4@4")]
    [InlineData("Navarro@hand, Kowal@hand, ~Kowal@hand", "Navarro, 0; Kowal, 1; Kowal, 7", "Navarro 4@0, ~Kowal 4@1, Kowal 7@7")]
    [InlineData("Young Eklo@hand, Aneira@hand, ~Kroll@hand", "Young Eklo, 7; Kroll, 0; Aneira, 4",
        "~Kroll 5@0, Aneira 5@4, Young Eklo 7@7")]
    [InlineData("Soarin@hand, ~Adeyemi@hand", "Soarin, 4; Adeyemi, 7, Soarin", "Soarin 3@4, ~Adeyemi 5@7")]
    [InlineData("Aquilar@10, Ishida@4, Haugen@3, Okafor@0, Kroll@hand", "use, Ishida, Kroll, 7",
        "Okafor 5@0, Haugen 6@3, Ishida 7@4, Kroll 5@7, Aquilar 3@10")]
    public void An_entering_card_reaches_whom_its_text_names(string before, string turns, string after) =>
        Check(before, turns, after);

    /// <summary>
    /// A card played onto an opponent's clashes with it: the stronger one stays with the
    /// difference, and equals both go. With Gnasher at 7, Veckan's 7 against Haugen's 4 leaves 3
    /// when Gnasher's own side wins. When that side loses, Veckan ends at 2 and Gnasher rises from
    /// 5 to 6. Mordaunt shows 9 after two Ishidas knock each other out, and 7 in the row without a
    /// clash.
    /// </summary>
    [Theory]
    [InlineData("Beaulieu@hand, ~Ishida@4", "Beaulieu, 4", "Beaulieu 1@4")]
    [InlineData("Okafor@hand, ~Dufresne@1", "Okafor, 1", "~Dufresne 2@1")]
    [InlineData("Ostrov@hand, ~Ishida@4", "Ostrov, 4", "Ostrov 6@4")]
    [InlineData("Maulden@7, Haugen@hand, ~Ishida@4", "Haugen, 4", "Haugen 1@4, Maulden 7@7")]
    [InlineData("Ishida@hand, ~Talonen@4", "Ishida, 4", "~Talonen 6@4")]
    [InlineData("Rammstad@hand, ~Ishida@4", "Rammstad, 7, 4", "Rammstad 3@4")]
    [InlineData("Shovell@hand, ~Bruzek@1, Veckan@4", "Shovell, 7, Bruzek, 4", "Veckan 1@4, Shovell 5@7")]
    [InlineData("Baitley@hand, Kroll@7, ~Ishida@4", "Baitley, 4", "~Ishida 2@4, Kroll 9@7")]
    [InlineData("Veckan@hand, ~Finnegar@4", "Veckan, 4", "Veckan 1@4")]
    [InlineData("Gnasher@7, Haugen@hand, ~Veckan@4", "Haugen, 4", "~Veckan 2@4, Gnasher 6@7")]
    [InlineData("Gnasher@7, Veckan@hand, ~Haugen@4, ~Kroll@0", "Veckan, 4", "~Kroll 5@0, Veckan 3@4, Gnasher 5@7")]
    [InlineData("Mordaunt@7, Ishida@hand, ~Ishida@4", "Ishida, 4", "Mordaunt 9@7")]
    [InlineData("Mordaunt@7, Scout Imre@hand", "Scout Imre, 11", "Mordaunt 7@7")]
    public void Clashes_and_knock_outs_pay_as_written(string before, string turns, string after) => Check(before, turns, after);

    /// <summary>
    /// A card played onto one of its own side takes its place, and the powers are not added up:
    /// Ishida stays at 5 in the row with Haugen. The tag lifts the Ruffles of that side from 4 to
    /// 6, while the opponent's stays at 4. Cockatoo pays only when tagged by its own side: Ishida
    /// gets 12 on its spot, but 5 next to it.
    /// </summary>
    [Theory]
    [InlineData("Pruitt@hand, Haugen@4", "Pruitt, 4", "Pruitt 7@4")]
    [InlineData("Ishida@hand, Cockatoo@4", "Ishida, 4", "Ishida 12@4")]
    [InlineData("Ishida@hand, Cockatoo@4", "Ishida, 3", "Ishida 5@3, Cockatoo 6@4")]
    [InlineData("Ishida@hand, ~Cockatoo@4", "Ishida, 4", "~Cockatoo 1@4")]
    [InlineData("Ishida@hand, Crackers@4", "Ishida, 4", "Ishida 10@4")]
    [InlineData("Ishida@hand, Haugen@4, Ruffles@7, ~Ruffles@0", "Ishida, 4", "~Ruffles 4@0, Ishida 5@4, Ruffles 6@7")]
    [InlineData("Macawley@10, Tremblay@7, Ishida@4", "use, Tremblay, Tremblay, 6, Ishida, shoot",
        "Ishida 7@4, Tremblay 4@6, Macawley 3@10, shot")]
    public void Tags_pay_as_written(string before, string turns, string after) => Check(before, turns, after);

    /// <summary>
    /// Pairs of rows show an effect while it lasts and after it has ended: Blixt has 10 right after
    /// entering, and 5 once both players have moved again. The row with "; ; ;" holds two turns
    /// whose script is empty.
    /// </summary>
    [Theory]
    [InlineData("Blixt@hand", "Blixt, 0", "Blixt 10@0")]
    [InlineData("Blixt@hand, Kroll@hand, ~Ishida@hand", "Blixt, 0; Ishida, 4; Kroll, 7", "Blixt 5@0, ~Ishida 5@4, Kroll 5@7")]
    [InlineData("Gustley@hand, Kroll@hand, ~Ishida@hand", "Gustley, 4; Ishida, 4; Kroll, 7", "Gustley 2@4, Kroll 5@7")]
    [InlineData("Fulmer@hand, Virtala@1, ~Virtala@7, ~Donnar@2", "Fulmer, 0",
        "Fulmer 7@0, Virtala 7@1, ~Donnar 6@2, ~Virtala 4@7, shot")]
    [InlineData("Delacroix@hand, ~Ishida@hand", "Delacroix, 7; Ishida, 4", "~Ishida 5@4, Delacroix 5@7")]
    [InlineData("Redwater@hand, ~Ishida@4, ~Kroll@hand", "Redwater, 0, Ishida; Kroll, 1",
        "Redwater 5@0, ~Kroll 5@1, ~Ishida 4@4")]
    [InlineData("Tripwyre@hand, ~Ishida@hand", "Tripwyre, 7; Ishida, 4", "~Ishida 3@4, Tripwyre 3@7")]
    [InlineData("The Herald@hand, Kroll@hand, ~Ishida@hand", "The Herald, 11; Ishida, 4; Kroll, 7", "~Ishida 5@4, Kroll 11@7")]
    [InlineData("Isbrand@7, Ishida@4, Yukimura@hand", "Yukimura, 3, Ishida; shoot; shoot", "Ishida 5@4, Isbrand 9@7, won")]
    [InlineData("Ishida@4, Yukimura@hand", "Yukimura, 3, Ishida; shoot; shoot; ; ; shoot; shoot", "won")]
    [InlineData("Perchley@hand, Ishida@4, ~Haugen@hand", "Perchley, 7, Ishida; Haugen, 4", "Ishida 3@4, Perchley 3@7")]
    public void Effects_last_as_long_as_written(string before, string turns, string after) => Check(before, turns, after);

    /// <summary>
    /// Cards that are out at the end are not listed, which is why Kroll is missing after Baroness
    /// has brought back The Regent. Cards in a hand or a deck show their power too: Brannic fetches
    /// Kroll from the deck and makes its 5 an 8, while Coach Bell and Quill stay where they were.
    /// </summary>
    [Theory]
    [InlineData("Brannic@hand, Coach Bell@deck, Kroll@deck, Quill@deck", "Brannic, 4",
        "Brannic 7@4, Kroll 8@hand, Coach Bell 0@deck, Quill 3@deck")]
    [InlineData("Fenwick@hand, Zaryan@deck, Kroll@hand", "Fenwick, 0", "Fenwick 4@0, Kroll 6@hand, Zaryan 5@hand")]
    [InlineData("Kazemi@hand, Kroll@hand, Veckan@hand", "Kazemi, 4, Kroll, 7", "Kazemi 3@4, Kroll 5@7, Veckan 7@hand")]
    [InlineData("Reina Sol@hand, The Regent@hand, Sir Gawen@0", "Reina Sol, 7, The Regent, 11", "Sir Gawen 10@0, Reina Sol 8@7")]
    [InlineData("Coach Polly@hand, Quill@out, Kroll@out, Veckan@out", "Coach Polly, 11, 7", "Kroll 7@7")]
    [InlineData("Baroness@hand, The Regent@out, Kroll@out", "Baroness, 7", "Baroness 6@7, The Regent 0@hand")]
    [InlineData("Sbrosov@hand, Lavochkin@hand, Quill@out, Zamkov@10", "Sbrosov, 4, Lavochkin, 11", "Sbrosov 9@4, Zamkov 4@10")]
    [InlineData("Kopatel@hand, Starik@hand, Zapasnoy@deck, ~Kroll@hand", "Kopatel, 7; Kroll, 0; Starik, 4",
        "~Kroll 5@0, Starik 6@4, Kopatel 7@7")]
    [InlineData("Aerie Finn@hand", "Aerie Finn, 7, 4", "Eaglet 3@4, Aerie Finn 5@7")]
    [InlineData("Pagett@hand, ~Pochtar@hand", "Pagett, 0; Pochtar, 4",
        "Pagett 4@0, ~Pochtar 5@4, Royal Order 0@hand, ~Prospect 7@deck")]
    [InlineData("The Bailiff@hand, ~Ishida@4", "The Bailiff, 11, Ishida", "~Ishida 5@hand")]
    [InlineData("Old Moreau@hand, ~Ishida@4", "Old Moreau, 7, Ishida", "Old Moreau 5@7, ~Ishida 5@deck")]
    [InlineData("Scout Imre@hand, Kroll@hand, The Regent@hand", "Scout Imre, 11", "Kroll 7@hand, The Regent 0@hand")]
    public void Cards_change_places_as_written(string before, string turns, string after) => Check(before, turns, after);

    [Fact]
    public void Every_figure_in_a_text_is_one_that_the_card_uses_and_the_other_way_round()
    {
        Assert.All(CardSet.All, card =>
        {
            // Only figures with a sign count, and "up to +3" is passed over as a limit. Parsing
            // drops the plus, so "+2" becomes 2 and matches the card's value.
            var written = Regex.Matches(card.Description, @"(?<!up to )[+-]\d+").Select(figure => long.Parse(figure.Value));
            // Only changes of power by a fixed or a multiplied value are compared, so a signed
            // figure that a text uses for anything else fails the test.
            var used = card.CardActions
                .Where(action => action.Behaviour.Behaviour == SpecialBehaviourType.ChangePower)
                .Where(action => action.Value.ValueMethod is ActionValueMethod.Constant or ActionValueMethod.CountAndMultiply)
                .Select(action => (long)action.Value.Value!);

            // Sets are compared, so a figure that is written once may serve several actions. A
            // change by 0 needs no mention in the text.
            Assert.True(written.ToHashSet().SetEquals(used.Except([0])), card.Name);
        });
    }

    /// <summary>
    /// Plays all the turns of a row on one board, for both sides, and compares the whole position,
    /// so a side effect on any listed card fails the row as well.
    /// </summary>
    private static void Check(string before, string turns, string after)
    {
        var board = Position.Parse($"{before}, {Spare}@hand, ~{Spare}@hand");
        foreach (var turn in turns.Split("; "))
        {
            var script = new Script(turn);
            // Each turn gets a new player for whoever is to move, with the script making the
            // choices. The constant seed makes chance fall the same way in every run.
            new AutoPlayer(board, board.CurrentPlayerTurnId!, script, seeds: () => 1).PlayTurn();
            // Catches a card that asks for less than the row says: if Tremblay wanted no target,
            // "Ishida" would be left over.
            Assert.True(script.IsUsedUp, $"Not all of '{turn}' was asked for.");
        }

        // Drops whatever names the spare card, so no row can test that card itself.
        var seen = Position.Describe(board).Where(card => !card.Contains(Spare)).ToList();
        // The words for the state of the match come after the cards, in this order. A win is
        // written only for Position.Me.
        if (board.IsLastTurnThisRound)
            seen.Add("shot");
        if (board.Winner == Position.Me)
            seen.Add("won");
        // The texts have to match exactly, so a row lists its cards in the order in which Describe
        // gives them: in these rows by spot, whichever side they are on, then hand, then deck.
        Assert.Equal(after, string.Join(", ", seen));
    }
}
