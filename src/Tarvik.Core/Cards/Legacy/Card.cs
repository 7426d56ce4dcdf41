namespace Tarvik.Core.Cards.Legacy;

/// <summary>The first card definition. A blank one still stands behind every placeholder.</summary>
public sealed class Card : LegacyCardDefinition<CardAction>
{
    public Card() => ImageId = "No Image Id";
}
