using System.Collections;

namespace Tarvik.Foundation.Routines;

/// <summary>
/// Steps a resumable routine, written as an iterator. The iterator yields <c>null</c> to sleep until the next step,
/// another iterator to run that one to its end first, or an <see cref="IWait"/> to sleep until it is over.
/// Entering and leaving a nested iterator takes no step of its own.
/// </summary>
public sealed class Routine : IWait
{
    private const int UsualDepth = 16;

    private readonly Stack<Call> calls = new(UsualDepth);
    private IWait? wait;

    public Routine(IEnumerator body) => calls.Push(new Call(body));

    /// <summary>A routine with nothing to run until it is restarted.</summary>
    public Routine()
    {
    }

    /// <summary>A routine that is over before it starts. One serves every caller, since it has no state.</summary>
    public static IEnumerator Nothing { get; } = new Ended();

    /// <summary>True once the routine has ended, thrown or been stopped.</summary>
    public bool IsOver => calls.Count == 0;

    /// <summary>Runs until the routine next sleeps. An exception ends the routine and reaches the caller.</summary>
    /// <returns>Whether there is more to run.</returns>
    public bool Step()
    {
        try
        {
            return Resume();
        }
        catch
        {
            Stop();
            throw;
        }
    }

    /// <summary>Abandons whatever is left and runs this body instead, in the memory of the last one.</summary>
    public void Restart(IEnumerator body)
    {
        Stop();
        calls.Push(new Call(body));
    }

    /// <summary>Abandons the routine where it is. A routine may stop itself.</summary>
    public void Stop()
    {
        calls.Clear();
        wait = null;
    }

    private bool Resume()
    {
        while (calls.TryPeek(out var call))
        {
            if (wait is { IsOver: false })
                return true;
            wait = null;

            var yielded = call.Body.MoveNext();
            if (IsOver)
                break;
            if (!yielded)
            {
                calls.Pop();
                continue;
            }

            switch (call.Body.Current)
            {
                case null:
                    return true;
                // Nothing is over before it starts, so it is not even entered.
                case IEnumerator nested when nested != Nothing:
                    calls.Push(new Call(nested));
                    break;
                case IEnumerator:
                    break;
                case IWait next:
                    wait = next;
                    break;
                case var other:
                    throw new InvalidOperationException($"A routine cannot yield a {other.GetType().Name}.");
            }
        }

        return false;
    }

    private sealed class Ended : IEnumerator
    {
        public object? Current => null;

        public bool MoveNext() => false;

        public void Reset()
        {
        }
    }

    /// <summary>A struct, because an array of interface references checks the type of everything stored in it.</summary>
    private readonly record struct Call(IEnumerator Body);
}
