using System.Numerics;
using Tarvik.Platform.Engine.Visuals;

namespace Tarvik.Desktop.Windowing;

/// <summary>Where the game stands in a window of any shape, in pixels from the top left.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    /// <summary>What a window leaves of a desktop's height for its title bar and some air.</summary>
    private const float DesktopShare = 0.92f;

    public static Letterbox In(int windowWidth, int windowHeight)
    {
        var width = Math.Max(1, Math.Min(windowWidth, (int)MathF.Round(windowHeight * ScreenSpace.Aspect)));
        var height = Math.Max(1, Math.Min(windowHeight, (int)MathF.Round(windowWidth / ScreenSpace.Aspect)));
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>The window to open on a screen. One that has the game's own shape is filled.</summary>
    public static Letterbox OpeningOn(int screenWidth, int screenHeight) => In(screenWidth, screenHeight) is { X: 0, Y: 0 } whole
        ? whole
        : In(screenWidth, (int)(screenHeight * DesktopShare) / 16 * 16);

    public bool Contains(int x, int y) => x >= X && x < X + Width && y >= Y && y < Y + Height;

    public Vector2 ToScreenSpace(int x, int y) =>
        new Vector2((x - X + 0.5f) / Width, 1 - (y - Y + 0.5f) / Height) * ScreenSpace.Size;
}
