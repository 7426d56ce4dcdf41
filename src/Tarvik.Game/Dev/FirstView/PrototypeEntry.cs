using Tarvik.Core.Rules.State;
using Tarvik.Game.MatchView.Local;
using Tarvik.Game.Online.Account;
using Tarvik.Game.Online.Transport;

namespace Tarvik.Game.Dev.FirstView;

/// <summary>Starts a local match for the prototype, which is no view and so cannot be given to the game's own entry.</summary>
public sealed class PrototypeEntry(PlayerEventRouteHandler controller, GameViewAI opponent) : Component
{
    protected override void OnStarted()
    {
        var provider = new LocalTurnBasedProvider(TutorialType.None);
        Seat(GameEntryV1.LocalOpponentId, (id, proxy) => opponent.Init(id, proxy));
        Seat(UserSession.Current.UserId, (id, proxy) => controller.Init(new InGamePlayer { Id = id }, proxy));

        void Seat(string playerId, Action<string, TurnBasedProviderProxy> listen)
        {
            var proxy = new TurnBasedProviderProxy(provider);
            listen(playerId, proxy);
            proxy.Init(playerId);
            StartRoutine(proxy.ProcessQueuedTurnData());
        }
    }
}
