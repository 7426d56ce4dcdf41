using Tarvik.Core.Cards;
using Tarvik.Protocol.Matches;

namespace Tarvik.Game.Online.Matchmaking;

internal static class ChosenDecks
{
    /// <summary>A deck as every request carries it: card ids in a random order, with the client's version.</summary>
    public static ChosenDeck Of(IEnumerable<ICard> cards) =>
        new([.. cards.OrderBy(_ => Dice.Between(0, 1000)).Select(card => card.Id)], MatchmakingSettings.ClientVersion);
}
