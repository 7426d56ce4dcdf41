using Tarvik.Foundation.Storage;
using Tarvik.Game.Menus.Main;
using Tarvik.Game.Online.Account;
using Tarvik.Game.Scenes;
using Tarvik.Game.Tutorial;
using Tarvik.Platform.Engine.Hosting;
using Tarvik.Platform.Engine.Input;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Visuals;

namespace Tarvik.Testing;

/// <summary>Finding one's way about the game, on any host.</summary>
public static class Walking
{
    /// <summary>Taps the live object of that name, or else the label with exactly that text.</summary>
    public static void TapNamed(this StageDriver host, string nameOrText) => host.Tap(
        Scene.FindObject(nameOrText)
        ?? Scene.All<Label>().FindLast(label => label.Text.Equals(nameOrText, StringComparison.OrdinalIgnoreCase))?.Object
        ?? throw new InvalidOperationException(
            $"There is no \"{nameOrText}\" among: {string.Join(" | ", Scene.All<Label>().Select(label => label.Text))}"));

    /// <summary>Goes through the login scene: a new player gives a name, a returning one only waits.</summary>
    public static void SignInAs(this StageDriver host, string name, float withinSeconds = 30)
    {
        host.RunUntil(() => Scene.Name is not ("" or SceneNames.Login) || Scene.FindObject("Sign in") is not null, withinSeconds);
        if (Scene.Name == SceneNames.Login)
            host.TapNamed("Sign in");
        if (Scene.Find<NameForm>() is not null)
        {
            host.Type(name);
            host.Hit(Key.Enter);
        }

        host.RunUntil(() => Scene.Name != SceneNames.Login, withinSeconds);
    }

    /// <summary>Marks every tutorial as done, and the first match from the menu as played.</summary>
    internal static void SkipTutorials()
    {
        LocalStorage.SetInt(UIMainScreen.MatchesStartedKey, 1);
        foreach (var tutorial in TutorialManager.Instance!.Templates)
            tutorial.CurrentPieceIndex = tutorial.PiecesTemplate.Count;
    }
}
