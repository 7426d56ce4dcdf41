using System.Collections.Concurrent;
using System.Numerics;
using SkiaSharp;
using Tarvik.Platform.Engine.Drawing.Rasters;

namespace Tarvik.Platform.Engine.Drawing;

/// <summary>A vector drawing. It costs next to nothing until it is shown, and is then sharp at any size.</summary>
public sealed class Art : Picture
{
    private static readonly ConcurrentDictionary<string, Art> ByName = new();
    private static readonly ConcurrentDictionary<string, Art> BySource = new();

    private readonly Lazy<SKPicture> drawing;
    private readonly float finestScale;

    private Art(string name, string svg) : this(name, SvgReader.ReadRoot(name, svg), svg)
    {
    }

    private Art(string name, SvgRoot root, string svg) : base(name, root.Size)
    {
        drawing = new(() => SvgReader.Read(svg));
        finestScale = root.FinestScale;
    }

    private static string Folder => Path.Combine(AppContext.BaseDirectory, "assets", "art");

    /// <summary>The names of all art files.</summary>
    public static IEnumerable<string> Names => Directory.Exists(Folder)
        ? Directory.EnumerateFiles(Folder, "*.svg", SearchOption.AllDirectories)
            .Select(path => Path.ChangeExtension(Path.GetRelativePath(Folder, path), null).Replace('\\', '/'))
        : [];

    /// <summary>The file assets/art/NAME.svg, as in <c>Art.Named("cards/frame")</c>.</summary>
    public static Art Named(string name) =>
        ByName.GetOrAdd(name, static name => new Art(name, File.ReadAllText(Path.Combine(Folder, name + ".svg"))));

    /// <summary>
    /// Equal texts give the same art, which is kept for good: build them from a finite set of values. It is read in the
    /// background from the start, as it is mostly made well before it is shown.
    /// </summary>
    public static Art FromSvg(string svg, string name = "svg") =>
        BySource.GetOrAdd(svg, static (svg, name) => new Art(name, svg).ReadAhead(), name);

    /// <summary>Art from the elements inside an SVG document of this size.</summary>
    public static Art FromShapes(float width, float height, string shapes, string name = "svg") =>
        FromSvg($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">{shapes}</svg>""", name);

    /// <summary>
    /// Starts reading all art files in the background, which would otherwise hold up the first frame to show each.
    /// A faulty one is left to be reported by that frame.
    /// </summary>
    public static void PreloadAll() => Task.Factory.StartNew(() =>
    {
        foreach (var name in Names)
            _ = Named(name).drawing.Value;
    }, TaskCreationOptions.LongRunning);

    /// <summary>A faulty drawing is left to be reported by the first frame to show it.</summary>
    private Art ReadAhead()
    {
        _ = Task.Run(() => drawing.Value);
        return this;
    }

    internal override float FinestScale => finestScale;

    internal override void Paint(SKCanvas canvas)
    {
        var picture = drawing.Value;
        var scale = Size / new Vector2(picture.CullRect.Width, picture.CullRect.Height);
        canvas.Scale(scale.X, scale.Y);
        canvas.DrawPicture(picture);
    }
}
