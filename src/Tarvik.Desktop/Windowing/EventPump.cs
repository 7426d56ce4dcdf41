/*
 * Empties the window library's event queue once per frame, before the stage runs, and translates
 * each event into a call on the stage's input or a change to its pause and quit flags. Pointer
 * positions go through the letterbox, from window pixels to screen space. Events that match no
 * case are dropped.
 */
using Tarvik.Platform.Engine.Input;
using Tarvik.Platform.Engine.Loop;

namespace Tarvik.Desktop.Windowing;

/// <summary>Passes the window's events on one by one. Polling the mouse would lose a click made between two frames.</summary>
internal static class EventPump
{
    /// <summary>
    /// The library sets this bit in the codes of keys that have no character; the bits below it
    /// then hold the key's position code.
    /// </summary>
    private const int NamedKey = 1 << 30;

    public static void Drain(Stage stage, Letterbox box)
    {
        var input = stage.Input;
        while (Sdl.PollEvent(out var next) != 0)
        {
            switch (next)
            {
                case { Kind: SdlEventKind.MouseMove }:
                    input.MovePointer(box.ToScreenSpace(next.X, next.Y));
                    break;
                // Only a press has to fall inside the picture. Moves and releases count anywhere,
                // so a drag that ends on the black bars is still let go.
                case { Kind: SdlEventKind.MouseDown, Button: SdlEvent.LeftButton } when box.Contains(next.X, next.Y):
                    input.PressPointer(box.ToScreenSpace(next.X, next.Y));
                    break;
                case { Kind: SdlEventKind.MouseUp, Button: SdlEvent.LeftButton }:
                    input.ReleasePointer(box.ToScreenSpace(next.X, next.Y));
                    break;
                case { Kind: SdlEventKind.Wheel }:
                    input.TurnWheel(next.WheelNotches);
                    break;
                case { Kind: SdlEventKind.KeyDown } when KeyOf(next.KeyCode) is { } key:
                    input.PressKey(key);
                    break;
                case { Kind: SdlEventKind.KeyUp } when KeyOf(next.KeyCode) is { } key:
                    input.ReleaseKey(key);
                    break;
                case { Kind: SdlEventKind.Text }:
                    // Goes by UTF-16 units, so a character outside the basic plane arrives as two
                    // calls.
                    foreach (var character in next.Text)
                        input.Type(character);
                    break;
                // The range also takes in `Maximized`, so a window that goes from minimized
                // straight to maximized resumes too.
                case { Kind: SdlEventKind.Window, Change: >= WindowChange.Minimized and <= WindowChange.Restored }:
                    stage.IsPaused = next.Change == WindowChange.Minimized;
                    break;
                case { Kind: SdlEventKind.Quit } or { Kind: SdlEventKind.Window, Change: WindowChange.Closed }:
                    stage.IsQuitRequested = true;
                    break;
            }
        }
    }

    /// <summary>
    /// Letters count up from `Key.A`: 'c' is 99, 'a' is 97, so it gives `Key.A + 2`, which needs
    /// the letters of `Key` to be consecutive. Digits and the listed control characters are cast,
    /// so their `Key` values must equal the character codes. Null makes the event match no case.
    /// </summary>
    private static Key? KeyOf(int code) => code switch
    {
        >= 'a' and <= 'z' => Key.A + (code - 'a'),
        (>= '0' and <= '9') or '\b' or '\t' or '\r' or '\e' or ' ' => (Key)code,
        127 => Key.Delete,
        NamedKey | 74 => Key.Home,
        NamedKey | 77 => Key.End,
        NamedKey | 79 => Key.Right,
        NamedKey | 80 => Key.Left,
        NamedKey | 81 => Key.Down,
        NamedKey | 82 => Key.Up,
        NamedKey | 88 => Key.Enter,
        _ => null,
    };
}
