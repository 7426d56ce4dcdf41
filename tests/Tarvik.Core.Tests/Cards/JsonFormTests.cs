/*
 * Pins the JSON that cards, boards, turn records and requests are written as, and how reading it
 * back succeeds or is refused. Member names and order are checked by looking a label up in a
 * shared table of instances and comparing its whole shape. The other cases play a card on a Table,
 * then send the resulting card or record through copying, text or UTF-8 bytes and compare both
 * ends. Refusals are matched by part of their message, so changing a message, a member name or the
 * order of members fails here.
 */
using System.Text;
using Tarvik.Core.Json;
using Tarvik.Core.Rules.Buffs;
using Tarvik.Foundation.Copying;

namespace Tarvik.Core.Tests.Cards;

/// <summary>Stored files and other devices depend on these names and their order.</summary>
public sealed class JsonFormTests
{
    /// <summary>
    /// Attribute arguments must be constants, so the theory passes a label and finds its object
    /// here. A label without an entry throws KeyNotFoundException. InPlayCard stands here twice
    /// because its shape varies: the copied one also writes buffs, both locations and
    /// processedActions, which the dealt one leaves out.
    /// </summary>
    private static readonly Dictionary<string, object> Samples = new()
    {
        ["card"] = new CardV2(),
        ["requirement"] = new PlayRequirement(),
        ["action"] = new CardActionV2(),
        ["target"] = new ActionTarget(),
        ["behaviour"] = new ActionBehaviour(),
        ["value"] = new ActionValue(),
        ["condition"] = new CardActionCondition(),
        ["dealt card"] = new InPlayCard("a", "1", "p", new CardCatalogue(Skater("a", 1))),
        ["copied card"] = new InPlayCard().Copy(),
        ["placeholder"] = new PlaceholderCard("1"),
        ["buff"] = new Buff(),
        ["board"] = new Table().Board,
        ["slot"] = new BoardSlot(),
        ["player"] = new InGamePlayer(),
        ["record"] = new UserTurnData(),
        ["card request"] = new SelectCardEvent(),
        ["slot request"] = new SelectSlotEvent(),
        ["draw"] = new DrawCardEvent(),
    };

    /// <summary>
    /// The member list is compared as one string, so a moved member fails just as a renamed one
    /// does. Where a list is split over two literals, one of them must carry the space at the join,
    /// or two names run together.
    /// </summary>
    [Theory]
    [InlineData("card", "_id ImageUrl ZoneTypes BasePower CardActions Name TeamId Rarity Division Team ImageId Attributes "
        + "Requirements Description")]
    [InlineData("requirement", "CardsRequired Require Operator Value")]
    [InlineData("action", "Id Target Behaviour Value")]
    [InlineData("target", "TriggerEvent TriggerForSelfOnly TriggerOnce SelectMethod SelectType Amount Location Conditions")]
    [InlineData("behaviour", "GrantEvent Behaviour RevokeEvent RemoveEvent CanBeGrantedMultipleTimes RemoveOnGrant "
        + "RemoveOnRevoke GrantConditions RevokeConditions BehaviourConditions Extras")]
    [InlineData("value", "ValueMethod Location ValueConditions MaxCount Value")]
    [InlineData("condition", "CompareSource CompareAttributeSource CompareOperator CompareTarget CompareAttributeTarget "
        + "ConditionValue")]
    [InlineData("dealt card", "inPlayId playedBy cardId changeInPower attributes")]
    [InlineData("copied card", "inPlayId playedBy cardId changeInPower buffs attributes previousLocation lastKnownLocation "
        + "processedActions")]
    [InlineData("placeholder", "Attributes BasePower Buffs Card ChangeInPower CurrentPower Id InPlayId Name PlayedBy TeamId "
        + "ZoneTypes LastKnownLocation PreviousLocation ImageId IsSelectable Rarity Requirements Description ProcessedActions "
        + "Division Team WasKnockedOut")]
    [InlineData("buff", "Id OwnerCardId GiverCardId CardAction CanGrant CanRevoke HasUpdatedDynamicValues CachedBuffValue")]
    [InlineData("board", "player1 player2 slots currentTurnData isLastTurnThisRound roundWinners playerTurnOrder "
        + "isNewRoundByPlayer")]
    [InlineData("slot", "id currentCard pendingCards")]
    [InlineData("player", "chosenCards deck hand graveyard limbo persistentCardActions Id DisplayName")]
    [InlineData("record", "ExposedCards PlayerId IsFromServer IsFirstTurnAction ShooterId ShootStatus PlayedCard InSlotId "
        + "FromSlotId SelectCardEvent SelectedCardsBySomeId SelectedSlotsBySomeId DrawnCardsBySomeId Seed IsDone "
        + "UsedGoalieSelection Received TimerStartTime TimerLimitInSeconds HasCardToPlay DidShoot DidRoundEnd DidUseGoalie "
        + "HasHandledGoalieActions")]
    [InlineData("card request", "Id MadeBy IsHandled DidCancel SelectLocation SelectLocationIndex Reason SelectConditions "
        + "HasConditions")]
    [InlineData("slot request", "Id MadeBy IsHandled DidCancel SelectableSlots ExceptSlots SelectedSlotId SelectionType "
        + "HasConditions")]
    [InlineData("draw", "Id MadeBy IsHandled DidCancel DrawnCardId SelectLocation SelectLocationIndex MaxAmount Count IsDone "
        + "HasDrawnMax SelectConditions HasConditions")]
    public void Each_form_has_its_members_in_order(string sample, string members) =>
        Assert.Equal(members, JsonShape.Of(Samples[sample]));

    /// <summary>
    /// Starts as "old", becomes "new" and is then given null, which the setter ignores, so "new" is
    /// what remains.
    /// </summary>
    [Fact]
    public void A_card_writes_its_id_under_the_backend_key_and_keeps_it_when_given_none()
    {
        var card = new CardV2 { Id = "old" };
        card.Id = "new";
        card.Id = null!;

        Assert.Equal("new", card.Id);
        // StartsWith also fixes the place of the id: it must be the first member, wrapped in an
        // object with the key $oid.
        Assert.StartsWith("""{"_id":{"$oid":"new"},""", CoreJson.Write(card));
    }

    /// <summary>
    /// Holds the handwritten Copy to the result of the generic CopyUtil, with the changes of the
    /// card written or left out. A member added to the card but forgotten in Copy shows up as a
    /// difference in the text, provided it is written.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Copying_a_card_member_by_member_gives_what_json_would(bool serializeChanges)
    {
        // The buff of 2 lasts until OnTurnStart, which is not processed here, so the card still
        // carries it when it is copied.
        var table = new Table().Play(Skater("a", 3).On(OnCardPlaced, Self, ChangePower, 2).Until(OnTurnStart), 4);
        var card = (InPlayCard)table["a"];
        card.SerializeChanges = serializeChanges;

        Assert.Equal(CoreJson.Write(CopyUtil.Copy(card)), CoreJson.Write(card.Copy()));
        // Comparing two texts would also pass if both had lost the buff, so the count is checked
        // by itself: 1 with the flag set, 0 without it.
        Assert.Equal(serializeChanges ? 1 : 0, card.Copy().Buffs.Count);
    }

    /// <summary>
    /// The record must hold the card from before its own effects, since a device that replays the
    /// play runs those effects again.
    /// </summary>
    [Fact]
    public void A_sent_record_shows_the_played_card_as_it_was_when_played()
    {
        // The effect adds 2 once the card is placed, so a record that took the card after the play
        // would show a ChangeInPower of 2 instead of 0.
        var table = new Table().Play(Skater("a", 3).On(OnCardPlaced, Self, ChangePower, 2), 4);

        var sent = UserTurnData.FromJson(table.Record.ToJson());

        Assert.Equal((false, 7, 4, 0), (sent.IsFirstTurnAction, sent.Seed, sent.InSlotId, sent.PlayedCard!.ChangeInPower));
        Assert.Equal(("a", 0), (Assert.Single(sent.ExposedCards).InPlayId, sent.ExposedCards[0].ChangeInPower));
        // The slot answer of the play is kept under "derpel" and the card answer under "herpel";
        // both keys must survive the trip through JSON.
        Assert.Equal(4, sent.SelectedSlotsBySomeId["derpel"].SelectedSlotId);
        Assert.True(sent.SelectedCardsBySomeId["herpel"].IsHandled);
    }

    /// <summary>
    /// No other card is played after this one, so its action is still waiting with the player when
    /// the board is written. The kind of the giving card, "InPlayCard", is the key, and a0 is the
    /// first action of card a.
    /// </summary>
    [Fact]
    public void A_waiting_action_is_written_under_the_kind_of_its_giver() => Assert.Contains(
        "\"persistentCardActions\":{\"InPlayCard\":{\"Id\":\"a0\"",
        new Table().Play(Skater("a", 3).On(OnCardPlaced, Aim(Rule.NextPlayed), ChangePower, 2), 4).Board.ToJson());

    /// <summary>
    /// The second row names its type and gives the ids a card needs, and is refused like the empty
    /// object: what counts is the interface as declared type, not what the JSON lacks.
    /// </summary>
    [Theory]
    [InlineData("""[{}]""")]
    [InlineData("""[{"$type":"InPlayCard","inPlayId":"1","playedBy":"p","cardId":"x"}]""")]
    public void A_card_held_by_its_interface_is_never_read(string json) =>
        Assert.Throws<InvalidDataException>(() => CoreJson.Read<List<IInPlayCard>>(json));

    /// <summary>
    /// Each row breaks one thing, and its second argument is the part of the message that must name
    /// it, such as the path $.Seed for a text where a number belongs.
    /// </summary>
    [Theory]
    [InlineData("", "does not contain any JSON")]
    [InlineData("null", "it is null")]
    [InlineData("{}", "no \"PlayerId\"")]
    [InlineData("""{"PlayerId":"p","Seed":"x"}""", "$.Seed")]
    [InlineData("""{"PlayerId":"p","ExposedCards":null}""", "ExposedCards")]
    [InlineData("""{"PlayerId":"p","ExposedCards":[{"$type":"PlaceholderCard"}]}""", "a card without")]
    [InlineData("""{"PlayerId":"p","PlayedCard":{"inPlayId":"1","playedBy":"p","cardId":"x"}}""", "not in the catalogue")]
    [InlineData("""{"PlayerId":"p","SelectedCardsBySomeId":{"derp0":null}}""", "null SelectCardEvent")]
    public void A_malformed_record_is_refused_with_its_fault(string json, string fault)
    {
        // Left empty so that the card id "x" cannot be found; the row with a PlayedCard depends on
        // this.
        var catalogue = new CardCatalogue();
        var refusal = Assert.Throws<InvalidDataException>(() => UserTurnData.FromJson(json, catalogue)).Message;

        Assert.Contains(fault, refusal);
        // The overload for bytes must refuse with exactly the same message as the one for text, so
        // neither can drift from the other.
        Assert.Equal(
            refusal, Assert.Throws<InvalidDataException>(() => UserTurnData.FromJson(Encoding.UTF8.GetBytes(json), catalogue)).Message);
    }

    [Fact]
    public void A_record_is_written_and_read_as_the_same_utf8_as_its_text()
    {
        var record = new Table().Play(Skater("a", 3).On(OnCardPlaced, Self, ChangePower, 2), 4).Record;
        var text = record.ToJson();

        // GetBytes puts no byte order mark in front, so the direct UTF-8 writer must not write one
        // either.
        Assert.Equal(Encoding.UTF8.GetBytes(text), record.ToUtf8Json());
        // Reads the bytes and writes text again, so a member lost in reading would shorten the
        // text and fail.
        Assert.Equal(text, UserTurnData.FromJson(Encoding.UTF8.GetBytes(text)).ToJson());
    }
}
