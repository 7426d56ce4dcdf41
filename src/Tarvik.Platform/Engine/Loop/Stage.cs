using System.Collections.Concurrent;
using Tarvik.Foundation.Helpers;
using Tarvik.Platform.Engine.Drawing;
using Tarvik.Platform.Engine.Input;
using Tarvik.Platform.Engine.Timing;
using Tarvik.Platform.Engine.Visuals;

namespace Tarvik.Platform.Engine.Loop;

/// <summary>
/// One running engine. A host makes it, feeds it input and calls <see cref="RunFrame"/>. All the engine's state hangs
/// off the current stage, so making a new one is the one way to reset everything.
/// </summary>
public sealed class Stage : IDisposable
{
    private static Stage? current;

    private readonly Dictionary<Type, object> shared = [];
    private readonly List<IFrameSystem> systems = [];
    private readonly ConcurrentQueue<Action> posted = [];

    /// <param name="time">The calendar clock; the system's by default.</param>
    /// <param name="random">The source of cosmetic randomness; unseeded by default.</param>
    public Stage(TimeProvider? time = null, Random? random = null)
    {
        current?.Dispose();
        Time = WallClock.Provider = time ?? TimeProvider.System;
        Random = random ?? new Random();
        current = this;
        Shared<InputSystem>();
    }

    /// <summary>Raised for every exception that the frame loop caught and logged.</summary>
    public event Action<Exception>? OnFault;

    /// <summary>For a host that can vibrate; a desktop leaves it unanswered.</summary>
    public event Action? OnVibrate;

    public static Stage Current => current ?? throw new InvalidOperationException("No stage is running.");

    public TimeProvider Time { get; }

    public Random Random { get; }

    public InputQueue Input { get; } = new();

    /// <summary>Set by the host while the application is in the background; components are told of each change.</summary>
    public bool IsPaused
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Population.NotifyPause(value);
        }
    }

    /// <summary>Set by the game to ask the host to close.</summary>
    public bool IsQuitRequested { get; set; }

    internal FrameTime FrameTime { get; } = new();

    internal Population Population { get; } = new();

    /// <summary>
    /// The current stage's one instance of a class, made on first use: the place for what would otherwise be a static.
    /// An <see cref="IFrameSystem"/> joins the loop, and an <see cref="IDisposable"/> is disposed with the stage.
    /// </summary>
    public static T Shared<T>() where T : class, new()
    {
        var stage = Current;
        if (stage.shared.TryGetValue(typeof(T), out var known))
            return (T)known;

        var made = new T();
        stage.shared[typeof(T)] = made;
        if (made is IFrameSystem system)
            stage.systems.Add(system);
        return made;
    }

    /// <summary>Hands work from any thread to the start of this stage's next frame.</summary>
    public void Post(Action work) => posted.Enqueue(work);

    public void Vibrate() => OnVibrate?.Invoke();

    /// <summary>Advances everything by one frame that took <paramref name="seconds"/> of real time.</summary>
    public void RunFrame(float seconds)
    {
        ObjectDisposedException.ThrowIf(current != this, this);
        FrameTime.Advance(seconds);
        Settle();

        RunPosted();
        Run(FramePhase.Begin);
        Run(FramePhase.Input);
        StartNewcomers();
        Population.StepComponents();
        Run(FramePhase.DelayedCalls);
        Run(FramePhase.Routines);
        Run(FramePhase.Animation);

        Population.DestroyDoomed();
        Faults.Guard(Shared<SceneLoader>(), static loader => loader.LoadRequested());
        Settle();
        Run(FramePhase.End);
    }

    /// <summary>Adds everything on the stage to a list that the host has begun, for a black screen.</summary>
    public void Draw(DrawList list) => Painter.Paint(list);

    /// <summary>Destroys everything on the stage, so that components let go of what they hold.</summary>
    public void Dispose()
    {
        if (current != this)
            return;

        Population.Clear(spareSurvivors: false);
        foreach (var disposable in shared.Values.OfType<IDisposable>().ToArray())
            disposable.Dispose();
        current = null;
    }

    internal void RaiseFault(Exception exception) => OnFault?.Invoke(exception);

    private void Settle()
    {
        StartNewcomers();
        Run(FramePhase.Layout);
    }

    private void StartNewcomers()
    {
        if (!Population.HasUnstarted)
            return;
        Run(FramePhase.Layout);
        Population.StartNewcomers();
    }

    // Work posted by posted work waits for the next frame, so this always ends.
    private void RunPosted()
    {
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
            Faults.Guard(work);
    }

    private void Run(FramePhase phase)
    {
        for (var i = 0; i < systems.Count; i++)
        {
            if (systems[i].Phase == phase)
                Faults.Guard(systems[i], static system => system.Step());
        }
    }
}
