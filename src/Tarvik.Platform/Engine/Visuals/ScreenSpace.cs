using System.Numerics;
using Tarvik.Platform.Engine.Drawing;

namespace Tarvik.Platform.Engine.Visuals;

/// <summary>The screen as the game sees it, whatever the window's size: 1080 by 1920 units, from the bottom left.</summary>
public static class ScreenSpace
{
    public const float Width = 1080;
    public const float Height = 1920;
    public const float Aspect = Width / Height;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Center => Size / 2;

    public static Rect Bounds => new(Vector2.Zero, Size);
}
