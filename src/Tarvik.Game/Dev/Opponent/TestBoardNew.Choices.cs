using Tarvik.Core.Cards.InPlay;
using Tarvik.Core.Rules.Engine;
using Tarvik.Core.Rules.Queries;
using Tarvik.Core.Rules.State;
using Tarvik.Core.Rules.Turns;
using Tarvik.Foundation.Logging;

namespace Tarvik.Game.Dev.Opponent;

// Key n picks the card at position n - 1 of its zone, or the slot with id n - 1.
public sealed partial class TestBoardNew
{
    private const int CancelIndex = -1;
    private const int NumberKeys = 9;

    // Kept until there is a choice to answer, so keys can be typed ahead.
    private int? currentSelectedIndex;
    private bool didShoot;
    private Choice? choice;

    /// <summary>The card positions or slot ids on offer, while a choice waits for a key.</summary>
    public IReadOnlyList<int>? Offered => choice?.Offered;

    private void ReadKeys()
    {
        if (Keyboard.WentUp(Key.D))
            currentSelectedIndex = 1;
        else if (Keyboard.WentUp(Key.C))
            currentSelectedIndex = CancelIndex;
        else if (Keyboard.WentUp(Key.H))
            ActionManager.ContinueFlow();
        else
            currentSelectedIndex = ReleasedNumber() ?? currentSelectedIndex;

        didShoot = Keyboard.WentUp(Key.L);
        if (didShoot)
            ActionManager.Shoot(localPlayerId, ShootStatus.ShootByButtonClick);

        if (Keyboard.WentUp(Key.J))
        {
            currentSelectedIndex = CancelIndex;
            ActionManager.ActivateGoalie(ActionManager.GetGoalieSlot(localPlayerId).CurrentCard);
        }
    }

    private static int? ReleasedNumber()
    {
        for (var index = 0; index < NumberKeys; index++)
        {
            if (Keyboard.WentUp(Key.D1 + index))
                return index;
        }

        return null;
    }

    private void OnUserActionRequired_SelectCard(ActionManager am, SelectCardEvent ev, List<IInPlayCard> selectableCards)
    {
        Print($"Showing select-CARD (from {ev.SelectLocation}) UI...");
        var positions = selectableCards.ConvertAll(card => card.LastKnownLocation.SelectLocationIndex);
        Ask(new Choice("Select Target", positions, position => am.SelectCard(ev, position), TryCancel: () =>
        {
            ev.DidCancel |= ev.IsDiscard();
            am.ContinueFlow();
            return true;
        }));
    }

    private void OnUserActionRequired_SelectSlot(ActionManager am, SelectSlotEvent ev, List<BoardSlot> selectableSlots)
    {
        Print("Showing select-SLOT UI...");
        Ask(new Choice("Select Slot", selectableSlots.ConvertAll(slot => slot.Id), id => am.SelectSlot(ev, id), am.Cancel));
    }

    private void Ask(Choice asked)
    {
        choice = asked;
        Print($"{asked.Message} - Select from: ({string.Join(',', asked.Offered.Select(index => index + 1))})");
    }

    private static void Print(string text)
    {
        CLog.Log(text);
        ToolLog.Show(text);
    }

    private void AnswerChoice()
    {
        if (choice is not { } asked)
            return;

        var index = didShoot ? null : currentSelectedIndex;
        currentSelectedIndex = null;

        // A shot, the goalie's power or H has opened the gate already; a second release would pass the next wait.
        if (!ActionManager.IsFlowPaused || (index is not null && TryAnswer(asked, index.Value)))
            choice = null;
        else if (index is not null)
            Ask(asked);
    }

    private bool TryAnswer(Choice asked, int index)
    {
        if (index == CancelIndex)
            return asked.TryCancel();

        // No key names the goals or the bench, so any number will do when there is nothing else.
        if (asked.Offered is [var first, ..] && asked.Offered.Min() >= NumberKeys)
            index = first;
        if (!asked.Offered.Contains(index))
            return false;

        asked.Select(index);
        ActionManager.ContinueFlow();
        return true;
    }

    private sealed record Choice(string Message, List<int> Offered, Action<int> Select, Func<bool> TryCancel);
}
