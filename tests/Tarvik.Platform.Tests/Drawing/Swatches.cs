using Tarvik.Platform.Engine.Drawing;

namespace Tarvik.Platform.Tests.Drawing;

internal static class Swatches
{
    /// <summary>Red and green above, blue and white below.</summary>
    public static Art Quarters { get; } = Art.FromShapes(20, 20, """
        <path d="M0 0h10v10H0z" fill="#f00"/><path d="M10 0h10v10H10z" fill="#0f0"/>
        <path d="M0 10h10v10H0z" fill="#00f"/><path d="M10 10h10v10H10z" fill="#fff"/>
        """);

    public static Texture Plain(string color, int width, int height) =>
        Texture.Of(Art.FromShapes(1, 1, $"""<path d="M0 0h1v1H0z" fill="{color}"/>"""), width, height);

    /// <summary>The colours at these points, which are counted from the lower left as in a draw list.</summary>
    public static string ColorsAt(this Texture screen, params (int X, int Y)[] points) =>
        string.Join(' ', points.Select(point => screen.PixelAt(point.X, screen.Height - 1 - point.Y).ToHex()));
}
