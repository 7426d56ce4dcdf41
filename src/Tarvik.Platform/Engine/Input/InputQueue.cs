using System.Numerics;

namespace Tarvik.Platform.Engine.Input;

/// <summary>
/// Where a host reports input, on the main thread. The next frame replays it in order, so a click that begins and ends
/// between two frames is not lost. Positions are in screen space: 1080 by 1920, from the bottom left.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<InputEvent> events = [];

    public void MovePointer(Vector2 position) => events.Enqueue(new(InputKind.Move) { Position = position });

    public void PressPointer(Vector2 position) => events.Enqueue(new(InputKind.Press) { Position = position });

    public void ReleasePointer(Vector2 position) => events.Enqueue(new(InputKind.Release) { Position = position });

    /// <summary>Positive notches turn the wheel away from the player.</summary>
    public void TurnWheel(float notches) => events.Enqueue(new(InputKind.Wheel) { Notches = notches });

    /// <summary>May be repeated while the key is held, as keyboards do.</summary>
    public void PressKey(Key key) => events.Enqueue(new(InputKind.KeyDown) { Key = key });

    public void ReleaseKey(Key key) => events.Enqueue(new(InputKind.KeyUp) { Key = key });

    /// <summary>A printable character. Editing keys come through <see cref="PressKey"/>.</summary>
    public void Type(char character) => events.Enqueue(new(InputKind.Character) { Character = character });

    /// <summary>Whether the next event puts the pointer somewhere, so that it looks at once at what lies under it.</summary>
    internal bool IsPointerNext => events.TryPeek(out var next) && next.Kind is InputKind.Move or InputKind.Press or InputKind.Release;

    internal bool TryTake(out InputEvent next) => events.TryDequeue(out next);
}

internal enum InputKind
{
    Move,
    Press,
    Release,
    Wheel,
    KeyDown,
    KeyUp,
    Character,
}

internal readonly record struct InputEvent(
    InputKind Kind, Vector2 Position = default, float Notches = 0, Key Key = default, char Character = default);
