/*
 * Plays the opponent's turns on a rules engine of its own, driven by the proxy's events.
 * OnGameFound loads the board, OnTurnReady starts the turn if it is this player's, and the
 * engine's requests for cards and slots are answered at once. When the turn ends, the board goes
 * back through the proxy. Slot choices follow a script whose progress lives in cardsPlayed and
 * moveTime1, so Init must subscribe before the game is found, and the counters span the whole
 * match.
 */
using Tarvik.Core.Cards.InPlay;
using Tarvik.Core.Rules.Engine;
using Tarvik.Core.Rules.Queries;
using Tarvik.Core.Rules.State;
using Tarvik.Core.Rules.Turns;
using Tarvik.Game.MatchView.Views;
using Tarvik.Game.Online.Transport;
using Tarvik.Game.Tutorial;

namespace Tarvik.Game.MatchView.Local;

/// <summary>The scripted opponent. It plays its first playable card where the lessons expect it, without delay.</summary>
public sealed class GameViewTutorialOpponentAI : GameViewAI
{
    private const int FirstStartupSlot = 3;
    private const int SlotWithoutTackle = 1;

    /// <summary>
    /// Indexed by cardsPlayed. The tackle comes between the second and third entries, so the first
    /// game's choices run 4, 6, tackle, 8, 4, 7.
    /// </summary>
    private static readonly int[] ScriptedSlots = [4, 6, 8, 4, 7];

    private readonly ActionManager am = new();
    private string aiPlayerId = "";
    private TutorialType tutorialId = TutorialType.None;
    private int cardsPlayed;

    // The next slot choice is the tackle, which stands outside the count.
    private bool moveTime1;

    public override void Init(string playerId, TurnBasedProviderProxy turnBaseProxy, Action? onInitComplete = null)
    {
        aiPlayerId = playerId;
        tutorialId = (turnBaseProxy.Provider as LocalTurnBasedProvider)?.TutorialType ?? TutorialType.None;

        am.OnUserActionRequired_SelectCard += OnUserActionRequired_SelectCard;
        am.OnUserActionRequired_SelectSlot += OnUserActionRequired_SelectSlot;
        am.OnTurnEndEvent += (_, turn, wasPlayedHere) => turnBaseProxy.HandOver(am.Board, turn, wasPlayedHere);
        // There is nothing to animate on this side, so the engine is released at once instead of
        // being left waiting.
        am.OnProcessEvent += (_, _, _, _) => am.ContinueFlow();
        turnBaseProxy.OnGameFound += board => am.Init(board, aiPlayerId);
        turnBaseProxy.OnTurnReady += OnTurnReady;
        onInitComplete?.Invoke();
    }

    private void OnTurnReady(string playerId)
    {
        // Turns of the other player are ignored, and so is a turn announced once the match is
        // over.
        if (playerId == aiPlayerId && !am.Board.IsMatchOver)
            GameViewBase.MoveAlong(am.HandleTurn());
    }

    private void OnUserActionRequired_SelectCard(ActionManager _, SelectCardEvent ev, List<IInPlayCard> selectableCards)
    {
        // Relies on the engine offering at least one card.
        am.SelectCard(ev, selectableCards[0].LastKnownLocation.SelectLocationIndex);
        am.ContinueFlow();
    }

    private void OnUserActionRequired_SelectSlot(ActionManager _, SelectSlotEvent ev, List<BoardSlot> selectableSlots)
    {
        if (selectableSlots.Count == 0)
        {
            // With no slot to choose, the turn ends in a shot, so the request is left unanswered.
            am.Shoot(aiPlayerId, ShootStatus.ShootByButtonClick);
            return;
        }

        // Only the first game's deck is made to suit the script. With any other, the rules come first.
        var wanted = NextScriptedSlot();
        // The first game takes the scripted slot unchecked. Otherwise it must be among those
        // offered, and the first one offered stands in for it. That also covers a script that has
        // run out, in any game.
        var isAllowed = tutorialId == TutorialType.FirstGame || selectableSlots.Exists(slot => slot.Id == wanted);
        am.SelectSlot(ev, isAllowed && wanted is { } slotId ? slotId : selectableSlots[0].Id);
        am.ContinueFlow();
    }

    /// <returns>None once the script has run out.</returns>
    private int? NextScriptedSlot()
    {
        if (moveTime1)
            return Tackle();
        if (tutorialId == TutorialType.FirstStartup)
            return FirstStartupSlot;

        // The count goes up before the slot is looked up, so step is the old value. Step 1 returns
        // slot 6 and makes the next choice the tackle. FirstStartup returns above and does not
        // advance the count.
        var step = cardsPlayed++;
        moveTime1 = step == 1;
        if (step == 3)
            TriggerEvent.EnemyOwnage.RaiseAfter(4);
        return step < ScriptedSlots.Length ? ScriptedSlots[step] : null;
    }

    private int Tackle()
    {
        moveTime1 = false;
        // Needs at least two opposing cards and takes the first as the victim. With one or none,
        // the card goes to the fixed slot and PostTackle is not raised.
        if (am.GetCardsOnBoard(am.GetOtherPlayerId(aiPlayerId)) is not [var victim, _, ..])
            return SlotWithoutTackle;

        TriggerEvent.PostTackle.RaiseAfter(3.5f);
        return victim.LastKnownLocation.SelectLocationIndex;
    }
}
