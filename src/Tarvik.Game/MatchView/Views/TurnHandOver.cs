using Tarvik.Core.Rules.State;
using Tarvik.Core.Rules.Turns;
using Tarvik.Game.Online.Transport;

namespace Tarvik.Game.MatchView.Views;

public static class TurnHandOver
{
    /// <summary>Sends a turn that was played here, and reports the end of one that was replayed.</summary>
    public static void HandOver(this TurnBasedProviderProxy proxy, Board board, UserTurnData turn, bool wasPlayedHere)
    {
        if (wasPlayedHere)
            proxy.TakeTurn(board, turn);
        else
            proxy.UpdateLocalState(turn);
    }
}
