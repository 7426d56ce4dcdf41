using Tarvik.Game.Online.Transport;

namespace Tarvik.Game.MatchView.Local;

/// <summary>The opponent's side of a match on this device: a view with an engine of its own and nothing to show.</summary>
public abstract class GameViewAI : Component
{
    /// <param name="onInitComplete">Called before this returns, once the view listens to the proxy.</param>
    public abstract void Init(string playerId, TurnBasedProviderProxy turnBaseProxy, Action? onInitComplete = null);
}
