using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;
using Tarvik.Platform.Engine.Drawing;

namespace Tarvik.Testing;

/// <summary>An X server of its own, with software OpenGL. It sends real input and shows what is really on screen.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tarvik-screen-");
    private readonly Process server;
    private readonly SKImageInfo layout;

    public VirtualScreen(int width = 540, int height = 960, bool hasOpenGl = true)
    {
        layout = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        string[] arguments =
        [
            "-displayfd", "1", "-noreset", "-nolisten", "tcp", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder.FullName,
            hasOpenGl ? "+extension" : "-extension", "GLX",
        ];
        var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        server = Process.Start(start)!;
        server.BeginErrorReadLine();
        Display = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Display { get; }

    /// <summary>Makes this process open its windows here, with a silent sound device.</summary>
    public void Adopt()
    {
        foreach (var (name, value) in new[] { ("DISPLAY", Display), ("SDL_VIDEODRIVER", "x11"), ("ALSOFT_DRIVERS", "null") })
        {
            // The runtime keeps a copy of the environment that native libraries do not see.
            Environment.SetEnvironmentVariable(name, value);
            _ = SetNativeVariable(name, value, overwrite: 1);
        }
    }

    /// <summary>Runs xdotool, as in <c>Do("mousemove 10 20 click 1")</c>, and returns what it printed.</summary>
    public string Do(string commands)
    {
        var start = new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Display;
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output;
    }

    /// <summary>The screen as it is now; the result tells the colour at a pixel from the top left.</summary>
    public Func<int, int, Color> Capture()
    {
        var (pixels, bytesPerLine) = ReadFrameBuffer();
        return (x, y) =>
        {
            var pixel = pixels.Span[(y * bytesPerLine + x * 4)..];
            return Color.FromBytes(pixel[2], pixel[1], pixel[0]);
        };
    }

    public void SavePng(string path)
    {
        var (pixels, bytesPerLine) = ReadFrameBuffer();
        using var image = SKImage.FromPixelCopy(layout, pixels.Span, bytesPerLine);
        using var png = image.Encode();
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);

    private (ReadOnlyMemory<byte> Pixels, int BytesPerLine) ReadFrameBuffer()
    {
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        var (headerSize, bytesPerLine, paletteSize) = (Field(0), Field(12), Field(19) * 12);
        return (dump.AsMemory(headerSize + paletteSize), bytesPerLine);

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
    }
}
