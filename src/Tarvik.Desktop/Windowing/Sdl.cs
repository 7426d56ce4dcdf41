/*
 * Declares the native SDL2 functions, constants and rectangle that the window and the event pump
 * use. The static constructor installs a resolver that maps the one library name to each system's
 * file name, and it runs before the first call. Most functions report failure through their return
 * value rather than an exception, so callers have to check it.
 */
using System.Runtime.InteropServices;

namespace Tarvik.Desktop.Windowing;

/// <summary>The few calls into the windowing library under MonoGame that MonoGame does not pass on.</summary>
internal static partial class Sdl
{
    /// <summary>
    /// Passed in place of a coordinate, once for each axis, to have the library centre the window.
    /// </summary>
    public const int Centered = 0x2FFF0000;
    /// <summary>
    /// On a little-endian machine the bytes lie in memory as red, green, blue, alpha. That is how
    /// MonoGame's `Color` stores them, so the icon's pixels need no conversion.
    /// </summary>
    public const uint Rgba32 = 0x16762004;

    private const string Library = "SDL2";

    /// <summary>
    /// Returning 0 for other names leaves them to the runtime's usual search. An assembly can have
    /// only one such resolver; setting a second throws.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, paths) => name != Library ? 0
        : NativeLibrary.Load(
            OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0",
            assembly, paths));

    /// <summary>
    /// The library owns the string, so it is copied from a raw pointer and not freed. Null means
    /// that no video driver is running.
    /// </summary>
    public static string? VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver());

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    /// <summary>
    /// Returns 1 and takes an event off the queue, or 0 when the queue is empty.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_PollEvent")]
    public static partial int PollEvent(out SdlEvent next);

    /// <summary>
    /// Returns 0 on success; otherwise `bounds` must not be used.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static partial int GetDisplayUsableBounds(int display, out Area bounds);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowSize")]
    public static partial void SetWindowSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowPosition")]
    public static partial void SetWindowPosition(nint window, int x, int y);

    [LibraryImport(Library, EntryPoint = "SDL_ShowWindow")]
    public static partial void ShowWindow(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// The surface refers to the caller's pixels without copying them, so they must stay pinned
    /// until it is freed. `pitch` is the bytes in a row: 128 pixels of 4 bytes make 512.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static unsafe partial nint CreateSurface(void* pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    /// <summary>
    /// Gives 0 for a function that is not found.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint GetGlFunction(string name);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    /// <summary>
    /// Filled in by native code, so the order and the 32-bit size of the members must stay as they
    /// are.
    /// </summary>
    public readonly record struct Area(int X, int Y, int Width, int Height);
}
