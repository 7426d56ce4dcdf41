using Tarvik.Platform.Engine.Loop;

namespace Tarvik.Platform.Engine.Input;

/// <summary>Replays, in order, the input that the host reported since the last frame.</summary>
internal sealed class InputSystem : IFrameSystem
{
    public FramePhase Phase => FramePhase.Input;

    public PointerRouter Pointer { get; } = new();

    public KeyRouter Keys { get; } = new();

    public void Step()
    {
        Pointer.BeginFrame(isMovedFirst: Stage.Current.Input.IsPointerNext);
        Keys.BeginFrame();
        while (Stage.Current.Input.TryTake(out var next))
            Route(next);
    }

    private void Route(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.Move:
                Pointer.Move(input.Position);
                break;
            case InputKind.Press:
                // A press anywhere ends the typing; a text field under it takes the focus anew.
                Keys.Focus = null;
                Pointer.Press(input.Position);
                break;
            case InputKind.Release:
                Pointer.Release(input.Position);
                break;
            case InputKind.Wheel:
                Pointer.TurnWheel(input.Notches);
                break;
            case InputKind.KeyDown:
                Keys.Press(input.Key);
                break;
            case InputKind.KeyUp:
                Keys.Release(input.Key);
                break;
            case InputKind.Character:
                Keys.Type(input.Character);
                break;
        }
    }
}
