using System.Numerics;
using Tarvik.Platform.Engine.Input;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Timing;

namespace Tarvik.Platform.Engine.Hosting;

// Points are in screen space. Every gesture runs the frames that it takes.
public abstract partial class StageDriver
{
    private const float DragSeconds = 0.3f;

    /// <summary>Taps an object where the pointer can reach it, and throws if it cannot.</summary>
    public void Tap(ISceneNode target) => Tap(Aim.At(target));

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Press(ISceneNode target) => Press(Aim.At(target));

    public void Press(Vector2 point) => Feed(input => input.PressPointer(point));

    public void Release() => Feed(input => input.ReleasePointer(Pointer.Position));

    /// <summary>Moves the pointer, pressed or not, in a straight line.</summary>
    public void MoveTo(Vector2 point, float seconds = 0) => Glide(() => point, seconds);

    /// <summary>Follows an object, which may move or only come into view on the way.</summary>
    public void MoveTo(ISceneNode target, float seconds = 0) => Glide(() => Aim.TryAt(target) ?? Aim.MiddleOf(target), seconds);

    public void Drag(ISceneNode from, ISceneNode to, float seconds = DragSeconds)
    {
        Press(from);
        MoveTo(to, seconds);
        Release();
    }

    public void Drag(ISceneNode from, Vector2 by, float seconds = DragSeconds) => Drag(Aim.At(from), by, seconds);

    public void Drag(Vector2 from, Vector2 by, float seconds = DragSeconds)
    {
        Press(from);
        MoveTo(from + by, seconds);
        Release();
    }

    /// <summary>Positive notches scroll towards the top.</summary>
    public void TurnWheel(ISceneNode over, float notches)
    {
        MoveTo(Aim.At(over));
        Feed(input => input.TurnWheel(notches));
    }

    /// <summary>Presses and releases a key.</summary>
    public void Hit(Key key)
    {
        Feed(input => input.PressKey(key));
        Feed(input => input.ReleaseKey(key));
    }

    /// <summary>Types as a keyboard does: letters and digits also go down and up as keys.</summary>
    public void Type(string text)
    {
        foreach (var character in text)
        {
            var key = char.IsAsciiLetterOrDigit(character) ? (Key)char.ToUpperInvariant(character) : Key.Space;
            Stage.Input.PressKey(key);
            Stage.Input.Type(character);
            Feed(input => input.ReleaseKey(key));
        }
    }

    private void Glide(Func<Vector2> goal, float seconds)
    {
        var (start, startedAt) = (Pointer.Position, Clock.RealNow);
        for (var progress = 0f; progress < 1; RunFrames())
        {
            progress = seconds > 0 ? MathF.Min(1, (float)(Clock.RealNow - startedAt + Clock.RealDelta) / seconds) : 1;
            Stage.Input.MovePointer(Vector2.Lerp(start, goal(), progress));
        }
    }

    private void Feed(Action<InputQueue> report)
    {
        report(Stage.Input);
        RunFrames();
    }
}
