/*
 * Deals both decks, builds the starting board, gives each player a copy of it and relays each turn
 * to both proxies after a short delay. Each proxy registers its callback and then calls Init: the
 * first call only stores player one, and the second creates player two and starts the match. The
 * tutorial type decides the decks, the starting position and whether a player sees the other's
 * cards.
 */
using System.Globalization;
using Tarvik.Core.Cards;
using Tarvik.Core.Rules.State;
using Tarvik.Core.Rules.Turns;
using Tarvik.Foundation.Copying;
using Tarvik.Foundation.Helpers;
using Tarvik.Game.Online.Account;
using Tarvik.Game.Online.Matchmaking;

namespace Tarvik.Game.Online.Transport;

/// <summary>
/// Stands in for the backend in a match on this device, for two proxies at once. The opponent registers first; the player
/// registers second and starts every round.
/// </summary>
public sealed class LocalTurnBasedProvider(TutorialType tutorialType) : BaseTurnBasedProvider
{
    private const float RelaySeconds = 0.2f;
    private const int TurnLimitSeconds = 9999;
    private const int InPlayIdLimit = 99_999;

    /// <summary>
    /// Shared by both decks, so an in-play id is unique across the whole match.
    /// </summary>
    private readonly HashSet<int> inPlayIds = [];
    /// <summary>
    /// Null until the first Init, which is how Init and DeckFor tell the opponent from the player.
    /// </summary>
    private InGamePlayer? p1;

    public TutorialType TutorialType => tutorialType;

    public bool IsTutorialEnabled => tutorialType != TutorialType.None;

    private static List<ICard> ChosenCards => MatchmakingSession.Current.Data as List<ICard>
        ?? throw new InvalidOperationException("A local match needs the player's cards in the matchmaking session.");

    public override void Init(string playerId)
    {
        if (RegisteredPlayers.Count == 0)
            return;

        // Reads the newest registration, not playerId. The two agree because the proxy registers
        // immediately before it calls Init.
        var newcomer = MakePlayer(RegisteredPlayers[^1], DeckFor(isOpponent: p1 is null));
        if (p1 is null)
            p1 = newcomer;
        else
            StartGame(p1, p2: newcomer);
    }

    public override void FindGame(List<ICard> chosenCards)
    {
    }

    public override void TakeTurn(Board board, UserTurnData turnData, Action<UserTurnData>? onResponse = null)
    {
        turnData.OnPrepareForServer();
        // The round trip through JSON makes a separate object, so the server flag and the timer
        // set here do not change the sender's turn.
        var relayed = UserTurnData.FromJson(turnData.ToJson()).SetIsFromServer(true);
        relayed.TimerLimitInSeconds = TurnLimitSeconds;
        relayed.TimerStartTime = WallClock.UtcNow;

        RoutineHandler.RunAfterDelayRealtime(RelaySeconds, () =>
        {
            // The turn goes out before the acknowledgement, so the sender's board already has the
            // new timer when its proxy passes the turn.
            NotifyTurnTaken(relayed);
            onResponse?.Invoke(turnData);
        });
    }

    /// <summary>
    /// An ordinary match falls through to the last case for both sides, so the opponent plays the
    /// player's own cards. In FirstGame only the player does.
    /// </summary>
    private List<ICard> DeckFor(bool isOpponent) => (tutorialType, isOpponent) switch
    {
        (TutorialType.FirstStartup, true) => TutorialLineups.FirstStartupOpponent,
        (TutorialType.FirstStartup, false) => TutorialLineups.FirstStartupPlayer,
        (TutorialType.FirstGame, true) => TutorialLineups.FirstGameOpponent,
        _ => ChosenCards,
    };

    private InGamePlayer MakePlayer(string id, List<ICard> cards) => new(new PlayerDataModel
    {
        Id = id,
        DisplayName = id == UserSession.Current.UserId ? UserSession.Current.DisplayName : id,
        Deck = [.. cards.Select(card => new PlayerDataModel.CardIdAndInPlayId(card.Id, DrawInPlayId()))],
    });

    private string DrawInPlayId()
    {
        int id;
        // Add returns false for an id already in use, and the loop then draws again.
        do
            id = Dice.Next(0, InPlayIdLimit);
        while (!inPlayIds.Add(id));
        return id.ToString(CultureInfo.InvariantCulture);
    }

    private void StartGame(InGamePlayer opponent, InGamePlayer p2)
    {
        var boardOnServer = NewBoard(opponent, p2);
        foreach (var playerId in RegisteredPlayers)
        {
            // Each player gets a separate copy, so a move on one board does not show on the other
            // until its turn is relayed.
            var board = CopyUtil.Copy(boardOnServer);
            if (tutorialType == TutorialType.None)
                board = NewBoard(AsSeenBy(playerId, board.Player1), AsSeenBy(playerId, board.Player2));
            else if (tutorialType == TutorialType.FirstStartup)
                TutorialLineups.SkipToLastPeriod(board);

            // Runs after the tutorial has moved cards, so that the recorded locations are the ones
            // the match starts from.
            board.Player1.UpdateLastKnownLocationForCards();
            board.Player2.UpdateLastKnownLocationForCards();
            NotifyGameFoundEvent(playerId, board);
        }
    }

    private static Board NewBoard(InGamePlayer opponent, InGamePlayer player)
    {
        var board = new Board(opponent, player);
        board.SetPlayerTurnOrder([player.Id, player.Id, player.Id]);
        board.ChangeTurn(board.NextRoundStarter);
        return board;
    }

    /// <summary>
    /// The other player is rebuilt from their id and the in-play ids of their deck. The viewer's
    /// board thus lacks the card ids, while its in-play ids still match those on the other board.
    /// </summary>
    private static InGamePlayer AsSeenBy(string viewerId, InGamePlayer player) => player.Id == viewerId
        ? player
        : new InGamePlayer(player.Id, player.GetCards(CardLocation.Deck).ConvertAll(card => card.InPlayId));
}
