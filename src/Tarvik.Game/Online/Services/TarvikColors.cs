/*
 * Holds shared colours as red, green, blue and alpha from 0 to 1, all opaque; ALLY's red of 0.275
 * is about 70 of 255.
 */
namespace Tarvik.Game.Online.Services;

/// <summary>The colours of the two sides and of the divisions.</summary>
public static class TarvikColors
{
    public static readonly Color ALLY = new(0.275f, 0.486f, 0.725f, 1);
    public static readonly Color OPPONENT = new(0.906f, 0.365f, 0.365f, 1);
    public static readonly Color ATLANTIC = new(0.216f, 0.62f, 0.957f, 1);
    public static readonly Color METRO = new(0.941f, 0.741f, 0.059f, 1);
    public static readonly Color PACIFIC = new(0.129f, 0.616f, 0.475f, 1);
    public static readonly Color CENTRAL = new(0.835f, 0.243f, 0.067f, 1);
}
