namespace Tarvik.Game.Scenes;

/// <summary>The sorting orders of the canvases that lie over every scene's own.</summary>
public static class OverlayOrder
{
    public const int Tutorial = 500;
    public const int Prompt = 600;
    public const int Connection = 700;
}
