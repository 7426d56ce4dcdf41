using System.Globalization;
using System.Numerics;
using System.Xml;
using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;
using Tarvik.Platform.Engine.Text;

namespace Tarvik.Platform.Engine.Drawing.Rasters;

internal static class SvgReader
{
    /// <summary>
    /// A soft drawing, all blurs and gentle gradients, may say on its root element how many pixels to a unit show all it
    /// has, as in <c>data-finest-scale="1"</c>: shown larger, it is stretched rather than painted larger.
    /// </summary>
    private const string FinestScaleAttribute = "data-finest-scale";

    /// <summary>Reads no further than the root element.</summary>
    public static SvgRoot ReadRoot(string name, string svg)
    {
        try
        {
            using var reader = XmlReader.Create(new StringReader(svg), new() { DtdProcessing = DtdProcessing.Ignore });
            reader.MoveToContent();
            var viewBox = reader.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
            var size = viewBox is [_, _, var w, var h]
                ? new Vector2(Number(w), Number(h))
                : new Vector2(Number(reader.GetAttribute("width")), Number(reader.GetAttribute("height")));
            if (size is not { X: > 0, Y: > 0 })
                throw new FormatException($"The art '{name}' needs a viewBox.");

            var finestScale = reader.GetAttribute(FinestScaleAttribute) is { } scale ? Number(scale) : float.MaxValue;
            return finestScale > 0
                ? new SvgRoot(size, finestScale)
                : throw new FormatException($"The art '{name}' has a {FinestScaleAttribute} that is not a positive number.");
        }
        catch (XmlException error)
        {
            throw new FormatException($"The art '{name}' is not SVG: {error.Message}", error);
        }
    }

    public static SKPicture Read(string svg)
    {
        // Not disposed: that would dispose the picture too.
        var document = new SKSvg();
        document.Settings.TypefaceProviders = [new OwnTypeface()];
        return document.FromSvg(svg) ?? throw new FormatException("The SVG holds no drawing.");
    }

    private static float Number(string? text) =>
        float.TryParse(text?.Replace("px", ""), CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>Whatever family a text element asks for, it gets ours, so that art looks the same on every machine.</summary>
    private sealed class OwnTypeface : ITypefaceProvider
    {
        public SKTypeface FromFamilyName(string family, SKFontStyleWeight weight, SKFontStyleWidth width, SKFontStyleSlant slant)
        {
            var upright = weight >= SKFontStyleWeight.SemiBold ? Font.Bold : Font.Medium;
            return (slant == SKFontStyleSlant.Upright ? upright : Font.ExtraBoldItalic).Typeface;
        }
    }
}

/// <summary>What the root element of a drawing says of it.</summary>
/// <param name="Size">Its view box.</param>
/// <param name="FinestScale">The pixels per unit beyond which it has no more detail to show.</param>
internal readonly record struct SvgRoot(Vector2 Size, float FinestScale);
