using Tarvik.Foundation.Storage;
using Tarvik.Game.MatchView.Views;

namespace Tarvik.Game.MatchView.Dialogs;

/// <summary>Tells the player, once, that they left an online match before its end.</summary>
public sealed class CheatDetector(Func<ISceneNode> cheatDialog) : Component
{
    protected override void OnStarted()
    {
        var wasInGame = LocalStorage.GetString(GameViewV2.KEY_IS_IN_GAME) != "";
        if (!wasInGame)
            return;

        cheatDialog().Spawn(this);
        LocalStorage.DeleteKey(GameViewV2.KEY_IS_IN_GAME);
    }
}
