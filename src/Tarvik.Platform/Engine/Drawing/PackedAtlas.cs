using Tarvik.Platform.Engine.Drawing.Rasters;

namespace Tarvik.Platform.Engine.Drawing;

/// <summary>Many images in one.</summary>
/// <param name="Rects">Where each image went, in the order given: pixels from the lower left, as a sprite takes them.</param>
public sealed record PackedAtlas(Texture Texture, IReadOnlyList<Rect> Rects)
{
    /// <summary>When the images do not fit as they are, all are scaled down alike until they do.</summary>
    /// <param name="height">The most it may take; the atlas is cut to the height that its images fill.</param>
    public static PackedAtlas Pack(IReadOnlyList<Texture> images, int width, int height, int spacing = 1)
    {
        for (var scale = 1f; scale > 0.001f; scale *= 0.95f)
        {
            if (Arrange(images, scale, new RectanglePacker(width + spacing, height + spacing), spacing) is not { } places)
                continue;

            // Only as tall as the images need: a few images take a strip, not the whole of the size allowed.
            var usedHeight = Math.Max(1, (int)MathF.Ceiling(places.Select(place => place.YMax).DefaultIfEmpty().Max()));
            var atlas = new Texture(width, usedHeight);
            foreach (var (image, place) in images.Zip(places))
                atlas.Paint(new Sprite(image), place);
            return new(atlas, [.. places.Select(place => place with { Y = usedHeight - place.YMax })]);
        }

        throw new ArgumentException($"{images.Count} images cannot be packed into {width}x{height} pixels.", nameof(images));
    }

    private static Rect[]? Arrange(IReadOnlyList<Texture> images, float scale, RectanglePacker packer, int spacing)
    {
        var places = new Rect[images.Count];
        foreach (var (index, image) in images.Index().OrderByDescending(entry => entry.Item.Height))
        {
            var (width, height) = (Math.Max(1, (int)(image.Width * scale)), Math.Max(1, (int)(image.Height * scale)));
            if (!packer.TryPlace(width + spacing, height + spacing, out var x, out var y))
                return null;
            places[index] = new Rect(x, y, width, height);
        }

        return places;
    }
}
