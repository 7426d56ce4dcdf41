using Tarvik.Core.Cards;
using Tarvik.Core.Rules.State;
using Tarvik.Core.Rules.Turns;

namespace Tarvik.Game.Online.Transport;

/// <summary>What a player can ask of a match, wherever it is played.</summary>
public interface ITurnBasedProviderProxy
{
    void FindGame(List<ICard> chosenCards);

    /// <param name="onResponse">Called once the transport has accepted the turn, and never if it refuses it.</param>
    void TakeTurn(Board board, UserTurnData turnData, Action<UserTurnData>? onResponse = null);

    /// <summary>Joins the match as this player.</summary>
    void Init(string playerId);
}
