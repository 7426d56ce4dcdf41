namespace Tarvik.Content.Language;

/// <summary>How an ability finds its targets.</summary>
/// <param name="Among">Null when the rule alone decides.</param>
internal sealed record Aim(SpecialAutoTargetType Rule, Who? Among = null, int Amount = 0)
{
    public CardLocation Location { get; init; } = CardLocation.Board;

    public bool IsChosen { get; init; }

    public Aim InHand() => this with { Location = CardLocation.Hand };

    public Aim InDeck() => this with { Location = CardLocation.Deck };

    public Aim InOutPile() => this with { Location = CardLocation.Graveyard };
}
