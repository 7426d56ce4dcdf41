using System.Collections;
using Tarvik.Core.Cards;
using Tarvik.Core.Rules.Automation;
using Tarvik.Core.Rules.Engine;
using Tarvik.Core.Rules.State;
using Tarvik.Core.Rules.Turns;
using Tarvik.Game.Online.Account;
using Tarvik.Game.Online.Matchmaking;
using Tarvik.Game.Online.Transport;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Timing;
using Tarvik.Platform.Services.Backend;
using Tarvik.Protocol.Messages;

namespace Tarvik.Testing;

/// <summary>Takes the place of a match view: plays a proxy's turns on a rules engine, with nothing to look at.</summary>
public sealed class ProxyPlayer : Component
{
    private readonly string playerId;
    private readonly ActionManager engine;

    private ProxyPlayer(ITurnBasedProvider provider, string playerId, int seed)
    {
        this.playerId = playerId;
        engine = new ActionManager { IsSilent = true, SeedSource = new Random(seed).Next };
        _ = new AutoPlayer(engine, new RandomStrategy(seed));
        engine.OnTurnEndEvent += OnTurnEnded;

        Proxy = new TurnBasedProviderProxy(provider);
        Proxy.OnGameFound += board => engine.Init(board, playerId);
        Proxy.OnTurnReady += _ => StartRoutine(PlayTurn());
        Proxy.OnGameOver += Results.Add;
    }

    public TurnBasedProviderProxy Proxy { get; }

    public GameSparksTurnBasedProvider_NEW OnlineProvider => (GameSparksTurnBasedProvider_NEW)Proxy.Provider;

    public Board Board => engine.Board;

    /// <summary>While false, the player's own turn waits.</summary>
    public bool TakesTurns { get; set; } = true;

    /// <summary>Played and replayed.</summary>
    public int TurnsEnded { get; private set; }

    /// <summary>Every result that the proxy has announced.</summary>
    public List<GameOverData> Results { get; } = [];

    /// <summary>Joins the provider's match at once; the first turn runs no sooner than the next frame.</summary>
    public static ProxyPlayer Join(ITurnBasedProvider provider, string playerId, int seed = 1) =>
        new SceneObject(playerId).With(new ProxyPlayer(provider, playerId, seed)).Spawn();

    /// <summary>Has the game and the rival search, and joins their match a frame after it is found, as a scene would.</summary>
    public static ProxyPlayer FindOnlineMatch(TestGame game, TestPlayer rival, List<ICard>? deck = null, int seed = 1)
    {
        ProxyPlayer? player = null;
        var matchmaking = new GameSparksMatchmakingProvider();
        Search();
        rival.FindMatch();
        game.RunUntil(() => player is not null, withinSeconds: 120, "a match");
        return player!;

        // After a time-out a player would press the button again.
        void Search() => matchmaking.FindGame(deck ?? UserDeck.Current.AsCards(), (status, text) =>
        {
            if (status == MatchmakingStatus.Found)
                game.Stage.Post(() => player = Join(new GameSparksTurnBasedProvider_NEW(), UserSession.Current.UserId, seed));
            else if (text == BackendClient.TimeoutText && player is null)
                Search();
        });
    }

    /// <summary>Hands the online provider its latest messages again, as a match scene does after a reconnect.</summary>
    public void ReplayRecentMessages(TestGame game)
    {
        foreach (var message in game.Ask(new RecentMessagesRequest(5)).Messages.Reverse())
            OnlineProvider.Replay(message);
        game.RunFor(1);
    }

    protected override void OnCreated()
    {
        Proxy.Init(playerId);
        StartRoutine(Proxy.ProcessQueuedTurnData());
    }

    private IEnumerator PlayTurn()
    {
        if (!engine.CurrentTurnData.IsFromServer)
        {
            yield return null;
            yield return Wait.Until(() => TakesTurns);
        }

        // Like an animation, a turn takes more than a frame, which leaves room for messages to arrive in the middle of it.
        Board.IsTurnHandled = false;
        yield return Wait.Seconds(0.1f);
        yield return engine.HandleTurn();
    }

    private void OnTurnEnded(ActionManager _, UserTurnData record, bool wasPlayedHere)
    {
        TurnsEnded++;
        if (wasPlayedHere)
            Proxy.TakeTurn(Board, record);
        else
            Proxy.UpdateLocalState(record);
    }
}
