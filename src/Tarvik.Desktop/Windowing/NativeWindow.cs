using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Tarvik.Foundation.Logging;
using Texture = Tarvik.Platform.Engine.Drawing.Texture;

namespace Tarvik.Desktop.Windowing;

/// <summary>The machine cannot show the game. The message is one plain sentence for the player.</summary>
public sealed class NoWindowException(string message) : Exception(message);

/// <summary>A window with a graphics device. MonoGame makes both, but its loop is not used: the host runs its own.</summary>
internal sealed class NativeWindow : IDisposable
{
    private const string NoDisplay = "Tarvik needs a display to open its window on, and found none.";
    private const string NoOpenGl = "Tarvik needs OpenGL, which this machine's graphics driver does not offer.";

    private readonly Microsoft.Xna.Framework.Game shell;
    private readonly nint glFlush;
    private readonly nint glFinish;
    private bool isShown;

    public NativeWindow(string title, bool waitsForDisplay)
    {
        // Otherwise a missing X server sends the library looking for Wayland, which prints complaints of its own.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            Sdl.SetHint("SDL_VIDEODRIVER", "x11");

        // Without this, the click that brings the window to the front is swallowed.
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        shell = Require(NoDisplay, () => new Microsoft.Xna.Framework.Game { IsMouseVisible = true });
        if (Sdl.VideoDriver is null or "offscreen" or "dummy" || Sdl.GetDisplayUsableBounds(0, out var screen) != 0)
            throw new NoWindowException(NoDisplay);

        var size = Letterbox.OpeningOn(screen.Width, screen.Height);
        shell.Window.Title = title;
        Device = Require(NoOpenGl, () => CreateDevice(size, waitsForDisplay));
        glFlush = Require(NoOpenGl, () => GlFunction("glFlush"));
        glFinish = Require(NoOpenGl, () => GlFunction("glFinish"));
        shell.Window.AllowUserResizing = true;
        Sdl.SetWindowSize(Handle, size.Width, size.Height);
        Sdl.SetWindowMinimumSize(Handle, 180, 320);
        Sdl.SetWindowPosition(Handle, Sdl.Centered, Sdl.Centered);
    }

    public GraphicsDevice Device { get; }

    private nint Handle => shell.Window.Handle;

    /// <summary>Fits the device to the window as it is now.</summary>
    public Letterbox FollowSize()
    {
        Sdl.GetWindowSize(Handle, out var width, out var height);
        (Device.PresentationParameters.BackBufferWidth, Device.PresentationParameters.BackBufferHeight) = (width, height);
        return Letterbox.In(width, height);
    }

    /// <summary>Has the graphics card start on what it has been given, and returns without waiting for it.</summary>
    public unsafe void Flush() => ((delegate* unmanaged<void>)glFlush)();

    /// <summary>The window first appears with its first frame, so it is never seen empty.</summary>
    public void Present()
    {
        if (!isShown)
            Sdl.ShowWindow(Handle);
        isShown = true;
        Device.Present();
    }

    public unsafe void SetIcon(Texture icon)
    {
        var pixels = new Color[icon.Width * icon.Height];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = new Color(icon.PixelAt(i % icon.Width, i / icon.Width).ToVector());
        fixed (Color* first = pixels)
        {
            var surface = Sdl.CreateSurface(first, icon.Width, icon.Height, 32, icon.Width * 4, Sdl.Rgba32);
            Sdl.SetWindowIcon(Handle, surface);
            Sdl.FreeSurface(surface);
        }
    }

    /// <summary>Waits until the graphics card has done all that it was given.</summary>
    public unsafe void Finish() => ((delegate* unmanaged<void>)glFinish)();

    public void Dispose() => shell.Dispose();

    // What a missing driver throws differs from one system to the next.
    private static T Require<T>(string otherwise, Func<T> make)
    {
        try
        {
            return make();
        }
        catch (Exception error)
        {
            Log.Info(error.ToString());
            throw new NoWindowException(otherwise);
        }
    }

    private static nint GlFunction(string name) => Sdl.GetGlFunction(name) is not 0 and var function ? function
        : throw new InvalidOperationException($"The OpenGL driver has no {name}.");

    private GraphicsDevice CreateDevice(Letterbox size, bool waitsForDisplay)
    {
        var graphics = new GraphicsDeviceManager(shell)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = size.Width,
            PreferredBackBufferHeight = size.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
            SynchronizeWithVerticalRetrace = waitsForDisplay,
        };
        graphics.ApplyChanges();
        return graphics.GraphicsDevice;
    }
}
