using Tarvik.Foundation.Storage;
using Tarvik.Game.MatchView.Views;

namespace Tarvik.Game.MatchView.Dialogs;

/// <summary>Tells the player, once, that they left an online match before its end.</summary>
public sealed class CheatDetector(Func<ISceneNode> cheatDialog) : Component
{
    /// <summary>The marker that a match view leaves while an online match runs.</summary>
    public const string IsGameActive = GameViewV2.KEY_IS_IN_GAME;

    /// <summary>Whether this start found a marker still to be told about.</summary>
    public bool WasInGame { get; private set; }

    protected override void OnStarted()
    {
        WasInGame = LocalStorage.GetString(IsGameActive) != "";
        if (!WasInGame)
            return;

        cheatDialog().Spawn(this);
        WasInGame = false;
        LocalStorage.DeleteKey(IsGameActive);
    }
}
