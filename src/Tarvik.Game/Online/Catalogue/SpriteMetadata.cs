namespace Tarvik.Game.Online.Catalogue;

/// <summary>Where one sprite lies in its atlas.</summary>
/// <param name="Rect">In pixels, from the atlas's lower left.</param>
/// <param name="Pivot">In the sprite's own unit square.</param>
public sealed record SpriteMetadata(string Name, SpriteMetadata.Area Rect, SpriteMetadata.Point Pivot)
{
    /// <summary>A sprite whose pivot is its middle.</summary>
    public static SpriteMetadata Of(string name, Rect rect) =>
        new(name, new Area(rect.X, rect.Y, rect.Width, rect.Height), new Point(0.5f, 0.5f));

    /// <exception cref="ArgumentException">The rectangle does not lie inside the atlas.</exception>
    public Sprite CutFrom(Texture atlas) => new(atlas, new(Rect.X, Rect.Y, Rect.Width, Rect.Height), new(Pivot.X, Pivot.Y), Name);

    public readonly record struct Area(float X, float Y, float Width, float Height);

    public readonly record struct Point(float X, float Y);
}
