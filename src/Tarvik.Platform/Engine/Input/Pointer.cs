using System.Numerics;
using Tarvik.Platform.Engine.Loop;

namespace Tarvik.Platform.Engine.Input;

/// <summary>The mouse or finger in this frame. A quick click goes down and up in the same frame.</summary>
public static class Pointer
{
    /// <summary>In screen space.</summary>
    public static Vector2 Position => Router.Current.Position;

    public static bool IsDown => Router.IsDown;

    public static bool WentDown => Router.WentDown;

    public static bool WentUp => Router.WentUp;

    private static PointerRouter Router => Stage.Shared<InputSystem>().Pointer;
}
