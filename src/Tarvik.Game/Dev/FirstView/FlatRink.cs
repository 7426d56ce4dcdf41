using Tarvik.Core.Cards.InPlay;
using Tarvik.Core.Rules.Engine;
using Tarvik.Core.Rules.Queries;
using Tarvik.Core.Rules.State;
using Tarvik.Core.Rules.Turns;
using Tarvik.Game.Dev.FirstView.Pieces;

namespace Tarvik.Game.Dev.FirstView;

/// <summary>The slots, controls and labels that the first match view and the prototype before it both drive.</summary>
public sealed partial class FlatRink
{
    private ActionManager am = null!;
    private Func<IEnumerable<UICardTest>> widgets = () => [];

    // The pending card request, if the cancel control may end it for good.
    private SelectCardEvent? declinable;

    public required IReadOnlyList<UISlot> UiSlots { get; init; }

    public required Button GoCancelSelection { get; init; }

    public required Button BtnShoot { get; init; }

    public required Label LblRemoteScore { get; init; }

    public required Label LblLocalScore { get; init; }

    /// <summary>Its parent is hidden until the match is over.</summary>
    public required Label LblMessage { get; init; }

    /// <summary>Follows an engine's choices, scores and result from now on.</summary>
    /// <param name="cardWidgets">Gives the card widgets that exist at the moment.</param>
    public void Follow(ActionManager engine, Func<IEnumerable<UICardTest>> cardWidgets)
    {
        (am, widgets) = (engine, cardWidgets);
        am.OnUserActionRequired_SelectCard += OfferCards;
        am.OnUserActionRequired_SelectSlot += OfferSlots;
        am.OnCardSelected += (_, _, _) => HideChoices();
        am.OnSlotSelected += (_, _, _) => HideChoices();
        am.OnRoundEndEvent += _ => ShowScores();
        am.OnGameOverEvent += (_, winner, loser) => ShowGameOver(winner, loser);
        am.OnAwaitingFirstUserActionOnTurn += (_, isOver) =>
        {
            BtnShoot.Interactable = !isOver;
            HideChoices();
        };
    }

    /// <param name="isReversed">Gives the first widget the last slot.</param>
    public void PairSlots(bool isReversed)
    {
        for (var index = 0; index < UiSlots.Count; index++)
            UiSlots[index].Init(am, am.Board.Slots[isReversed ? UiSlots.Count - 1 - index : index], am.LocalPlayerId);
    }

    public void CancelSelection()
    {
        declinable?.DidCancel = true;
        HideChoices();
        am.ContinueFlow();
    }

    private void OfferCards(ActionManager _, SelectCardEvent ev, List<IInPlayCard> cards)
    {
        ShowCancelAlone();
        var offered = ev.MadeBy == am.LocalPlayerId
            ? cards.Select(card => widgets().Showing(card.InPlayId)).OfType<UICardTest>().ToList()
            : [];
        offered.ForEach(widget => widget.SetAsSelectable(ev, true));

        // An effect may offer only cards that have no widget, and would then ask for ever.
        if (ev.IsDiscard() || (offered.Count == 0 && ev.Id != RequestIds.PlayCard))
            declinable = ev;
    }

    // Only the engine that plays a turn asks for slots, and a discard's request names no player.
    private void OfferSlots(ActionManager _, SelectSlotEvent ev, List<BoardSlot> slots)
    {
        ShowCancelAlone();
        foreach (var widget in UiSlots)
            widget.SetAsSelectable(ev, slots.Contains(widget.Slot!));
    }

    private void ShowCancelAlone()
    {
        HideChoices();
        GoCancelSelection.Object.Active = true;
    }

    private void HideChoices()
    {
        declinable = null;
        GoCancelSelection.Object.Active = false;
        foreach (var card in widgets())
            card.SetAsSelectable(null, false);
        foreach (var slot in UiSlots)
            slot.SetAsSelectable(null, false);
    }

    private void ShowScores()
    {
        LblLocalScore.Text = $"{am.Board.GetRoundScore(am.LocalPlayerId)}";
        LblRemoteScore.Text = $"{am.Board.GetRoundScore(am.GetOtherPlayerId(am.LocalPlayerId))}";
    }

    private void ShowGameOver(string? winner, string? loser)
    {
        LblMessage.Text = $"Game Over \n Winner: {winner}\n Loser: {loser}";
        LblMessage.Transform.Parent!.Object.Active = true;
    }
}
