namespace Tarvik.Core.Rules.Automation;

public enum TurnMove
{
    PlayCard,
    UseGoalie,

    /// <summary>After the opponent's shot this is a pass.</summary>
    Shoot,
}

/// <summary>The choices of an <see cref="AutoPlayer"/>. No list of candidates is empty.</summary>
public interface IPlayStrategy
{
    /// <summary>Asked in every ordinary turn that has a playable card, and again after the goalie's power.</summary>
    TurnMove ChooseMove(ActionManager am, IReadOnlyList<IInPlayCard> playable, bool canUseGoalie);

    /// <summary>The turn's own play has the id <see cref="RequestIds.PlayCard"/>.</summary>
    /// <returns>One of the candidates; or, to end a discard phase, null.</returns>
    IInPlayCard? ChooseCard(ActionManager am, SelectCardEvent request, IReadOnlyList<IInPlayCard> candidates);

    /// <summary>The request carries the card that is played, moved or discarded.</summary>
    BoardSlot ChooseSlot(ActionManager am, SelectSlotEvent request, IReadOnlyList<BoardSlot> candidates);
}
