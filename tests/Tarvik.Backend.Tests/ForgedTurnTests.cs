/*
 * Plays bot matches against the backend and tampers with the turns that are handed in. Each entry
 * of the forgery table joins a check of whether an honest turn suits it, a change to that turn's
 * JSON and a piece of the expected refusal. The theory plays honestly until a turn suits, hands in
 * the forged copy first and then the honest turn, and finishes the match. The other tests send a
 * good turn from the wrong player or at the wrong time, and send a false board and extra data with
 * a legal turn.
 */
using System.Text.Json.Nodes;
using Tarvik.Backend.Tests.Support;
using Tarvik.Bots;
using Tarvik.Content;
using Tarvik.Protocol.Matches;
using Tarvik.Protocol.Messages;

namespace Tarvik.Backend.Tests;

public class ForgedTurnTests : BackendTest
{
    /// <summary>
    /// Decides on the honest record, before it is changed. The forging lambdas reach into nested
    /// nodes without a null check, so an entry that edits the played card needs a check that lets
    /// through only turns with one.
    /// </summary>
    private delegate bool Fits(JsonNode turn);

    /// <summary>
    /// Changes the parsed record in place and returns nothing. The honest request keeps its own
    /// text, so it can still be sent afterwards.
    /// </summary>
    private delegate void Forge(JsonNode turn, string rivalId);

    /// <summary>Which turns can be forged, what is done to the honest record, and the reason it is then refused for.</summary>
    private static readonly Dictionary<string, (Fits, Forge, string)> Forgeries = new()
    {
        ["another's name"] = (Any, (turn, rival) => turn["PlayerId"] = rival, "another player's"),
        ["another's card"] = (Plays, (turn, rival) => turn["SelectCardEvent"]!["MadeBy"] = rival, "card was not offered"),
        ["a card from the deck"] = (Plays, (turn, _) => turn["SelectCardEvent"]!["SelectLocation"] = 4, "card was not offered"),
        ["a card not held"] = (Plays, (turn, _) => turn["SelectCardEvent"]!["SelectLocationIndex"] = 9, "card was not offered"),
        ["the opponent's goal"] = (Plays, (turn, _) => turn["InSlotId"] = 9, "slot was not offered"),
        ["a false exposed card"] = (Plays, (turn, _) => turn["ExposedCards"]![0]!["cardId"] = CardSet.BrannicId, "revealed"),
        ["a stronger exposed card"] = (Plays, (turn, _) => turn["ExposedCards"]![0]!["changeInPower"] = 50, "revealed"),
        ["a played card kept hidden"] = (Plays, (turn, _) => turn["ExposedCards"] = new JsonArray(), "revealed"),
        ["a false played card"] = (Plays, (turn, _) => turn["PlayedCard"]!["cardId"] = CardSet.BrannicId, "not played"),
        ["extra draws"] = (Draws, (turn, _) => turn["DrawnCardsBySomeId"]!["durp"]!["Count"] = 7, "drawn"),
        ["a chosen draw"] = (Draws, (turn, _) => turn["DrawnCardsBySomeId"]!["durp"]!["SelectLocationIndex"] = 3, "drawn"),
        ["a play in an opening"] = (Draws, (turn, _) => turn["SelectCardEvent"] = new JsonObject(), "not played"),
        ["a goalie in an opening"] = (Draws, (turn, _) => turn["UsedGoalieSelection"] = new JsonObject(), "goalie"),
        ["a choice not asked for"] = (Any, (turn, _) => turn["SelectedCardsBySomeId"]!["x"] = Answer, "not asked for"),
        ["a choice left out"] = (Chooses, (turn, _) => turn["SelectedCardsBySomeId"] = new JsonObject(), "left out"),
        ["the opponent's shot"] = (Any, (turn, rival) => turn["ShooterId"] = rival, "shot"),
        ["a period ended early"] = (Plays, (turn, _) => turn["DidRoundEnd"] = true, "period"),
        ["a lost period played on"] = (turn => (bool)turn["DidRoundEnd"]!, (turn, _) => turn["DidRoundEnd"] = false, "period"),
        ["a malformed record"] = (Any, (turn, _) => turn["ExposedCards"] = new JsonArray([null]), "cannot read"),
    };

    /// <summary>
    /// Only the names go to xUnit and the test looks the delegates up again, so a new entry in the
    /// table becomes a test case by itself.
    /// </summary>
    public static TheoryData<string> Names => [.. Forgeries.Keys];

    /// <summary>
    /// Builds a new object on each read, because a JsonNode can have only one parent and a shared
    /// one could not be put into a second record.
    /// </summary>
    private static JsonNode Answer => new JsonObject { ["IsHandled"] = true };

    [Theory]
    [MemberData(nameof(Names))]
    public async Task A_forged_turn_is_refused_and_the_honest_one_is_then_accepted(string name)
    {
        var (fits, forge, because) = Forgeries[name];
        var match = await BotMatch.ByQueue(await Join("Ada"), await Join("Bo"));
        // Follow runs after the body and before the condition is tested, so both seats have also
        // taken in the turn that ended the search when PlayOut begins.
        for (var isTried = false; !isTried; await match.Follow())
        {
            // Without this a match with no suitable turn could end with the forgery never tried.
            Assert.False(match.IsOver, "No turn of the match fits this forgery.");
            var (mover, rival) = (match.Mover, match.Waiter.Bot);
            var honest = mover.Play();
            var record = JsonNode.Parse(honest.Attributes.CurrentTurnData!)!;
            // This is an assignment: the verdict both opens the branch and ends the loop after
            // this pass.
            if (isTried = fits(record))
            {
                forge(record, rival.Id);
                await mover.Bot.IsRefused(mover.HandIn(record.ToJsonString()), because);
                // A refused turn must not reach the rival, and it must leave the move open for the
                // honest one below.
                Assert.Empty(await rival.Unread());
            }

            // Runs in every pass, either to move the match on to a turn that may suit or to show
            // that the refusal used nothing up.
            await mover.Bot.Do(honest);
        }

        await match.PlayOut();
    }

    [Fact]
    public async Task Nobody_moves_out_of_turn_or_in_another_players_match()
    {
        var match = await BotMatch.ByQueue(await Join("Ada"), await Join("Bo"));
        var other = await BotMatch.ByQueue(await Join("Cy"), await Join("Di"));
        var (mover, waiter) = (match.Mover, match.Waiter);
        var turn = mover.Play();

        // One and the same request is refused for three reasons: the waiter plays in this match
        // but is not to move, the other mover plays elsewhere, and the stranger has not signed in.
        await waiter.Bot.IsRefused(turn, "not your turn");
        await other.Mover.Bot.IsRefused(turn, "not playing");
        await (await Stranger()).IsRefused(turn, "Sign in first");
        await mover.Bot.Do(turn);
        await mover.Bot.IsRefused(turn, "not your turn");
        // Exactly one message shows that the accepted turn was relayed once and the four refused
        // attempts not at all.
        Assert.Single(await waiter.Bot.Unread());
    }

    [Fact]
    public async Task A_false_board_ends_no_match_and_smuggled_data_is_not_relayed()
    {
        var match = await BotMatch.ByQueue(await Join("Ada"), await Join("Bo"));
        var (mover, waiter) = (match.Mover, match.Waiter);
        var record = JsonNode.Parse(mover.Play().Attributes.CurrentTurnData!)!;
        record["TimerLimitInSeconds"] = 1;
        record["ExposedCards"]![0]!["processedActions"] = new JsonArray("smuggled");
        // A board on which the mover has already won two rounds. The backend must not take the
        // client's word for it.
        var won = $$"""{"roundWinners":["{{mover.Bot.Id}}","{{mover.Bot.Id}}"]}""";

        await mover.Bot.Do(mover.HandIn("") with
        {
            Attributes = new TurnAttributes { CurrentBoard = won, CurrentTurnData = record.ToJsonString() },
        });

        // Single and IsType together rule out a result message: all that the waiter gets is the
        // turn.
        var relayed = Assert.IsType<ChallengeTurnTakenMessage>(Assert.Single(await waiter.Bot.Unread()));
        Assert.DoesNotContain("smuggled", relayed.ScriptData.UserTurnData.Text);
        // The record claimed a limit of 1 second, yet the waiter's seat ends up with 90.
        Assert.Equal(90, waiter.Follow(relayed).TimerLimitInSeconds);
    }

    private static bool Any(JsonNode turn) => true;

    /// <summary>
    /// A property that is missing and one that is JSON null both read as null here, so either
    /// counts as no card played.
    /// </summary>
    private static bool Plays(JsonNode turn) => turn["SelectCardEvent"] is not null;

    private static bool Draws(JsonNode turn) => turn["DrawnCardsBySomeId"]!["durp"] is not null;

    /// <summary>An effect had the player pick a card, before the period's last turn.</summary>
    private static bool Chooses(JsonNode turn) => !(bool)turn["DidRoundEnd"]! && turn["SelectedCardsBySomeId"]!.AsObject()
        .Any(answer => char.IsDigit(answer.Key[0]) && !(bool)answer.Value!["DidCancel"]!);
}
