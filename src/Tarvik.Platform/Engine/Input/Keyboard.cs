using Tarvik.Platform.Engine.Loop;

namespace Tarvik.Platform.Engine.Input;

/// <summary>The keys in this frame. Keys typed into a text field do not show here.</summary>
public static class Keyboard
{
    public static bool IsHeld(Key key) => Router.Held.Contains(key);

    public static bool WentDown(Key key) => Router.WentDown.Contains(key);

    public static bool WentUp(Key key) => Router.WentUp.Contains(key);

    private static KeyRouter Router => Stage.Shared<InputSystem>().Keys;
}
