namespace Tarvik.Game.MatchView.Cards;

/// <summary>Marks the holder of a card's effect icons.</summary>
public sealed class VisualizedCardEffectsHandler : Component;
