using Tarvik.Core.Cards.InPlay;
using Tarvik.Core.Rules.Automation;
using Tarvik.Core.Rules.Automation.Computer;
using Tarvik.Core.Rules.Engine;
using Tarvik.Core.Rules.Queries;
using Tarvik.Core.Rules.State;
using Tarvik.Core.Rules.Turns;

namespace Tarvik.Benchmarks.Frames;

/// <summary>
/// The computer's choices, but it never shoots while it can play: it fills the ice, and then plays onto other cards: a card
/// that can meet one of the opponent's, onto the one that it beats first, so that they clash and the ice stays full.
/// </summary>
internal sealed class CrowdingStrategy(int fullBoard) : IPlayStrategy
{
    private const int SlotsOnIce = 9;

    private readonly ComputerStrategy computer = new();

    /// <summary>The plays onto an opponent's card that it has chosen.</summary>
    public int Clashes { get; private set; }

    public static int CardsOnIce(Board board) => board.Slots.Take(SlotsOnIce).Count(slot => slot.HasCard);

    public TurnMove ChooseMove(ActionManager am, IReadOnlyList<IInPlayCard> playable, bool canUseGoalie) =>
        computer.ChooseMove(am, playable, canUseGoalie) is TurnMove.UseGoalie ? TurnMove.UseGoalie : TurnMove.PlayCard;

    public IInPlayCard? ChooseCard(ActionManager am, SelectCardEvent request, IReadOnlyList<IInPlayCard> candidates)
    {
        var choice = computer.ChooseCard(am, request, candidates);
        if (request.Id != RequestIds.PlayCard || CardsOnIce(am.Board) < fullBoard || choice is null || CanClash(am, choice))
            return choice;
        return candidates.FirstOrDefault(card => CanClash(am, card)) ?? choice;
    }

    public BoardSlot ChooseSlot(ActionManager am, SelectSlotEvent request, IReadOnlyList<BoardSlot> candidates)
    {
        var isFull = CardsOnIce(am.Board) >= fullBoard;
        var onIce = candidates.Where(slot => slot.Id < SlotsOnIce && slot.HasCard == isFull).ToList();
        var power = request.Card?.CurrentPower ?? 0;
        var slot = onIce.Where(slot => IsOpponents(slot, request))
                .OrderBy(slot => slot.CurrentCard!.CurrentPower < power ? 0 : 1).ThenBy(slot => slot.CurrentCard!.CurrentPower)
                .FirstOrDefault()
            ?? onIce.FirstOrDefault() ?? computer.ChooseSlot(am, request, candidates);
        Clashes += IsOpponents(slot, request) ? 1 : 0;
        return slot;
    }

    private static bool CanClash(ActionManager am, IInPlayCard card) =>
        am.GetPlayableSlots(card)
            .Any(slot => slot.Id < SlotsOnIce && slot.CurrentCard is { } met && met.PlayedBy != card.PlayedBy);

    private static bool IsOpponents(BoardSlot slot, SelectSlotEvent request) =>
        slot.CurrentCard is { } card && request.Card is { } played && card.PlayedBy != played.PlayedBy;
}
