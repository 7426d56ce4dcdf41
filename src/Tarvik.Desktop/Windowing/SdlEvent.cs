/*
 * Lays out the library's event record so that native code can write it and `EventPump` can match
 * on it. Offsets, total size and enum values follow the native layout, and members overlap, so
 * read only those that belong to the `Kind`.
 */
using System.Runtime.InteropServices;

namespace Tarvik.Desktop.Windowing;

/// <summary>A union: <see cref="Kind"/> tells which members hold.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal unsafe struct SdlEvent
{
    public const byte LeftButton = 1;

    [FieldOffset(0)] public SdlEventKind Kind;
    [FieldOffset(12)] public WindowChange Change;
    /// <summary>
    /// The first byte of a zero-terminated UTF-8 text stored inside the event.
    /// </summary>
    [FieldOffset(12)] public byte FirstTextByte;
    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;
    [FieldOffset(20)] public int KeyCode;
    [FieldOffset(32)] public float WheelNotches;

    public readonly string Text
    {
        get
        {
            // Pinned, as the struct may lie in memory that moves. The read runs to the terminating
            // zero, so it holds only for `Text` events.
            fixed (byte* text = &FirstTextByte)
                return Marshal.PtrToStringUTF8((nint)text)!;
        }
    }
}

internal enum SdlEventKind
{
    Quit = 0x100,
    Window = 0x200,
    KeyDown = 0x300,
    KeyUp = 0x301,
    Text = 0x303,
    MouseMove = 0x400,
    MouseDown = 0x401,
    MouseUp = 0x402,
    Wheel = 0x403,
}

internal enum WindowChange : byte
{
    Minimized = 7,
    Maximized = 8,
    Restored = 9,
    Closed = 14,
}
