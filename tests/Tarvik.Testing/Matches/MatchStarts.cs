using Tarvik.Core.Cards;
using Tarvik.Core.Rules.Automation;
using Tarvik.Core.Rules.Automation.Computer;
using Tarvik.Game.Online.Account;
using Tarvik.Game.Online.Matchmaking;
using Tarvik.Game.Scenes;
using Tarvik.Platform.Engine.Hosting;
using Tarvik.Platform.Engine.Scenes;

namespace Tarvik.Testing.Matches;

/// <summary>Short cuts into a match for a signed-in game, past the menu's play button.</summary>
public static class MatchStarts
{
    /// <summary>Queues on the backend, and loads the match that it finds.</summary>
    /// <param name="deck">By default, the player's current deck.</param>
    /// <param name="strategy">By default, the computer's.</param>
    public static MatchPlayer StartOnlineMatch(
        this StageDriver host, IEnumerable<ICard>? deck = null, IPlayStrategy? strategy = null) =>
        host.StartMatch(new GameSparksMatchmakingProvider(), deck, strategy);

    /// <summary>A match on this device against the scripted opponent, who gets the same deck.</summary>
    /// <inheritdoc cref="StartOnlineMatch"/>
    public static MatchPlayer StartLocalMatch(
        this StageDriver host, IEnumerable<ICard>? deck = null, IPlayStrategy? strategy = null)
    {
        LoginScreen.TestLocally = true;
        return host.StartMatch(new LocalMatchmakingProvider(), deck, strategy);
    }

    private static MatchPlayer StartMatch(
        this StageDriver host, IMatchmakingProvider matchmaking, IEnumerable<ICard>? deck, IPlayStrategy? strategy)
    {
        matchmaking.FindGame([.. deck ?? CardResources.GetCards(UserDeck.Current.Cards)], (status, message) =>
        {
            if (status == MatchmakingStatus.Failed)
                throw new InvalidOperationException(message);
            if (status == MatchmakingStatus.Found)
                Scene.Load(SceneNames.InGame);
        });
        host.RunUntil(() => Scene.Name == SceneNames.InGame, withinSeconds: 60);
        return new MatchPlayer(host, strategy ?? new ComputerStrategy());
    }
}
