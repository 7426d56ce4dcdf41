using Tarvik.Core.Cards.InPlay;
using Tarvik.Core.Rules.Automation;
using Tarvik.Core.Rules.Automation.Computer;
using Tarvik.Core.Rules.Engine;
using Tarvik.Core.Rules.State;
using Tarvik.Core.Rules.Turns;

namespace Tarvik.Benchmarks.Frames;

/// <summary>The computer's choices, but it never shoots while it can play: it fills the ice, and then plays onto other cards.</summary>
internal sealed class CrowdingStrategy(int fullBoard) : IPlayStrategy
{
    private const int SlotsOnIce = 9;

    private readonly ComputerStrategy computer = new();

    /// <summary>The plays onto another card that it has chosen.</summary>
    public int Clashes { get; private set; }

    public static int CardsOnIce(Board board) => board.Slots.Take(SlotsOnIce).Count(slot => slot.HasCard);

    public TurnMove ChooseMove(ActionManager am, IReadOnlyList<IInPlayCard> playable, bool canUseGoalie) =>
        computer.ChooseMove(am, playable, canUseGoalie) is TurnMove.UseGoalie ? TurnMove.UseGoalie : TurnMove.PlayCard;

    public IInPlayCard? ChooseCard(ActionManager am, SelectCardEvent request, IReadOnlyList<IInPlayCard> candidates) =>
        computer.ChooseCard(am, request, candidates);

    public BoardSlot ChooseSlot(ActionManager am, SelectSlotEvent request, IReadOnlyList<BoardSlot> candidates)
    {
        var isFull = CardsOnIce(am.Board) >= fullBoard;
        var slot = candidates.FirstOrDefault(slot => slot.Id < SlotsOnIce && slot.HasCard == isFull)
            ?? computer.ChooseSlot(am, request, candidates);
        Clashes += slot.HasCard ? 1 : 0;
        return slot;
    }
}
