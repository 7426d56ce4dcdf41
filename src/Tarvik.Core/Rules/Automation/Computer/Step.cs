namespace Tarvik.Core.Rules.Automation.Computer;

/// <summary>One choice of a rehearsed turn: a move, a card, or a card's slot.</summary>
internal readonly record struct Step(TurnMove Move = TurnMove.PlayCard, string? CardId = null, int SlotId = Rink.NoSlot);
