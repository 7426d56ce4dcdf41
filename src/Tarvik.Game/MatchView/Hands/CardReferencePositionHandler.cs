namespace Tarvik.Game.MatchView.Hands;

/// <summary>Marks a place in the player's hand.</summary>
public sealed class CardReferencePositionHandler : Component;
