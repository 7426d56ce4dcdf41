namespace Tarvik.Core.Rules.State;

/// <summary>One player as the match-start data describes them.</summary>
public sealed class PlayerDataModel
{
    public string Id { get; set; } = "";

    /// <summary>From the top down.</summary>
    public List<CardIdAndInPlayId> Deck { get; set; } = [];

    public string DisplayName { get; set; } = "";

    /// <summary>This player as the opponent may see them.</summary>
    public PlayerDataModel WithDeckHidden() => new()
    {
        Id = Id,
        Deck = Deck.ConvertAll(card => new CardIdAndInPlayId("", card.InPlayId)),
        DisplayName = DisplayName,
    };

    /// <param name="Id">The definition's id; empty for a hidden card.</param>
    public sealed record CardIdAndInPlayId(string? Id, string InPlayId)
    {
        public CardIdAndInPlayId() : this("", "")
        {
        }
    }
}
