namespace Tarvik.Core.Cards.Decks;

public static class MiscUtil
{
    /// <summary>A sort key for deck lists, highest for the goalie and then falling with rarity.</summary>
    public static int OrderByGoalieGoldSilverCopper(ICard card) => card.IsGoalie() ? 999 : (int)card.Rarity;
}
