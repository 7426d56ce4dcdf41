using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Tarvik.Platform.Engine.Drawing;

/// <summary>An image in memory. Show it through a <see cref="Sprite"/>.</summary>
public sealed class Texture
{
    private const int LargestSide = 8192;

    /// <summary>What the image was read from, for one that may let go of its pixels and decode them again.</summary>
    private readonly byte[]? file;

    private byte[]? pixels;

    /// <summary>A transparent image.</summary>
    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height, pixels) = (width, height, new byte[width * height * 4]);
    }

    /// <summary>A transparent image in a buffer that may be longer than it needs, such as one lent by a pool.</summary>
    internal Texture(int width, int height, byte[] buffer)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(buffer.Length, width * height * 4, nameof(buffer));
        (Width, Height, pixels) = (width, height, buffer);
        Array.Clear(buffer, 0, width * height * 4);
    }

    /// <summary>Its pixels are pooled, as they come and go with each decoding.</summary>
    private Texture(byte[] file, int width, int height) =>
        (this.file, Width, Height, pixels) = (file, width, height, ArrayPool<byte>.Shared.Rent(width * height * 4));

    public string Name { get; set; } = "";

    public int Width { get; }

    public int Height { get; }

    /// <summary>Premultiplied RGBA, top row first; it may run on beyond the last row.</summary>
    internal byte[] Pixels => pixels ??= DecodeAgain();

    private SKImageInfo Info => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>Reads a PNG or JPEG file's bytes; false when they are damaged, cut short or absurdly large.</summary>
    public static bool TryDecode(ReadOnlySpan<byte> file, [NotNullWhen(true)] out Texture? texture)
    {
        texture = Decode(file, (width, height) => new Texture(width, height));
        return texture is not null;
    }

    /// <summary>
    /// Reads a PNG or JPEG file as <see cref="TryDecode"/> does, but keeps only the file: the pixels are decoded again when
    /// they are first wanted, and can be let go of with <see cref="ReleasePixels"/>. For many images that wait a while.
    /// </summary>
    public static bool TryRead(byte[] file, [NotNullWhen(true)] out Texture? texture)
    {
        // Decoded whole once, so that a damaged file is refused now rather than when its pixels are wanted.
        texture = Decode(file, (width, height) => new Texture(file, width, height));
        texture?.ReleasePixels();
        return texture is not null;
    }

    /// <summary>
    /// Gives back the memory of the pixels of an image kept as its file, once nothing draws from it; any other keeps them.
    /// </summary>
    public void ReleasePixels()
    {
        if (file is null || pixels is null)
            return;
        ArrayPool<byte>.Shared.Return(pixels);
        pixels = null;
    }

    /// <summary>The picture stretched over an image of this size.</summary>
    public static Texture Of(Picture picture, int width, int height)
    {
        var texture = new Texture(width, height) { Name = picture.Name };
        texture.Paint(picture, new Rect(0, 0, width, height));
        return texture;
    }

    public byte[] EncodePng()
    {
        using var file = new MemoryStream();
        EncodePng(file);
        return file.ToArray();
    }

    /// <summary>Writes the file as it is encoded, so that no copy of it is held in memory.</summary>
    public unsafe void EncodePng(Stream destination)
    {
        fixed (byte* pixels = Pixels)
        {
            using var pixmap = new SKPixmap(Info, (nint)pixels);
            using var stream = new SKManagedWStream(destination);
            if (!pixmap.Encode(stream, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2)))
                throw new InvalidOperationException($"The image '{Name}' cannot be encoded.");
        }
    }

    /// <param name="make">Gives the image, with room for its pixels, once the size is known.</param>
    private static unsafe Texture? Decode(ReadOnlySpan<byte> file, Func<int, int, Texture> make)
    {
        if (file.IsEmpty)
            return null;

        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: > 0 and <= LargestSide, Height: > 0 and <= LargestSide } size })
            return null;

        var decoded = make(size.Width, size.Height);
        fixed (byte* pixels = decoded.pixels)
            return codec.GetPixels(decoded.Info, (nint)pixels) == SKCodecResult.Success ? decoded : null;
    }

    /// <summary>The file was read whole once already, so only a failing disk or memory could stop it now.</summary>
    private byte[] DecodeAgain() =>
        Decode(file, (width, height) => new Texture(file!, width, height))?.pixels
        ?? throw new InvalidOperationException($"The image '{Name}' could not be decoded again.");

    /// <summary>The colour of a pixel, counted from the top left.</summary>
    public Color PixelAt(int x, int y)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)x, (uint)Width, nameof(x));
        var pixel = Pixels.AsSpan((y * Width + x) * 4, 4);
        float alpha = pixel[3];
        return alpha == 0 ? Color.Clear : new Color(pixel[0] / alpha, pixel[1] / alpha, pixel[2] / alpha, alpha / 255);
    }

    /// <param name="area">In pixels from the top left.</param>
    internal unsafe void Paint(Picture picture, Rect area)
    {
        fixed (byte* pixels = Pixels)
        {
            using var surface = SKSurface.Create(Info, (nint)pixels);
            var canvas = surface.Canvas;
            canvas.ClipRect(new SKRect(area.X, area.Y, MathF.Ceiling(area.XMax), MathF.Ceiling(area.YMax)));
            canvas.Translate(area.X, area.Y);
            canvas.Scale(area.Width / picture.Size.X, area.Height / picture.Size.Y);
            picture.Paint(canvas);
        }
    }

    /// <summary>Lends a region of its pixels, as they are, to a drawing that must be finished before this returns.</summary>
    internal unsafe void DrawRegion(SKCanvas canvas, int left, int top, int width, int height, SKRect area, SKSamplingOptions sampling)
    {
        fixed (byte* pixels = Pixels)
        {
            using var region = SKImage.FromPixels(Info.WithSize(width, height), (nint)(pixels + (top * Width + left) * 4), Width * 4);
            canvas.DrawImage(region, area, sampling);
        }
    }
}
