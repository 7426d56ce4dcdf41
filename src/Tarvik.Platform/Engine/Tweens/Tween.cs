using Tarvik.Foundation.Routines;
using Tarvik.Platform.Engine.Loop;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Timing;

namespace Tarvik.Platform.Engine.Tweens;

/// <summary>
/// A change spread over scaled time: <c>Transform.MoveZ(z, 0.3f).After(delay).Then(Land)</c>. It runs from the moment it
/// is made, also while its target is inactive, and ends silently when its target is destroyed.
/// </summary>
public sealed class Tween : IWait
{
    private readonly float seconds;
    private readonly Ease ease;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? onStart;
    private Action? onStep;
    private Action? onDone;
    private double elapsed;
    private double passes = 1;
    private bool turnsBack;

    /// <param name="begin">Called after the delay. Reads the start values and returns what applies a share of the way.</param>
    public Tween(ISceneNode target, float seconds, Ease ease, Func<Action<float>> begin)
    {
        (Target, this.seconds, this.ease, this.begin) = (target, seconds, ease, begin);
        var tweener = Stage.Shared<Tweener>();
        elapsed = tweener.Lateness;
        tweener.Add(this);
    }

    public ISceneNode Target { get; }

    public string? Id { get; private set; }

    public bool IsOver
    {
        get => field || Target.IsDestroyed;
        private set;
    }

    private double Length => seconds > 0 ? seconds * passes : 0;

    /// <summary>Stops every tween with this id where it is, whatever its target.</summary>
    public static void StopAll(string id) => Stage.Shared<Tweener>().ForEach(tween => tween.Id == id, tween => tween.Stop());

    public static void StopAll() => Stage.Shared<Tweener>().ForEach(_ => true, tween => tween.Stop());

    public Tween After(float delay)
    {
        elapsed -= delay;
        return this;
    }

    public Tween WithId(string id)
    {
        Id = id;
        return this;
    }

    /// <summary>Plays from the start again and again; for ever unless a number is given.</summary>
    public Tween Loop(int? times = null)
    {
        passes = times ?? double.PositiveInfinity;
        return this;
    }

    /// <summary>Plays back and forth; for ever unless a number of legs is given.</summary>
    public Tween Yoyo(int? legs = null)
    {
        turnsBack = true;
        return Loop(legs);
    }

    /// <summary>Called when the delay is over.</summary>
    public Tween OnStart(Action callback)
    {
        onStart += callback;
        return this;
    }

    /// <summary>Called after every change, the last included.</summary>
    public Tween OnStep(Action callback)
    {
        onStep += callback;
        return this;
    }

    /// <summary>Called on arrival, and by <see cref="Finish"/>; never after <see cref="Stop"/>.</summary>
    public Tween Then(Action? callback)
    {
        onDone += callback;
        return this;
    }

    /// <summary>Ends the tween where it is.</summary>
    public void Stop() => IsOver = true;

    /// <summary>Jumps to the end and makes the calls still owed. An endless tween has no end, and only stops.</summary>
    public void Finish()
    {
        if (double.IsInfinity(Length))
            Stop();
        elapsed = Length;
        Advance(0);
    }

    public override string ToString() => $"A tween of {Target}";

    internal void Advance(float delta)
    {
        elapsed += delta;
        if (!IsOver && Wait.IsDue(elapsed, 0) && !Faults.Guard(this, static self => self.Play()))
            Stop();
    }

    private void Play()
    {
        if (apply is null)
        {
            apply = begin();
            onStart?.Invoke();
            if (IsOver)
                return;
        }

        var hasArrived = IsOver = Wait.IsDue(elapsed, Length);
        apply(ease.At(ShareAt(hasArrived)));
        onStep?.Invoke();
        if (hasArrived && onDone is not null)
            Stage.Shared<Tweener>().CallLate(onDone, Math.Max(0, elapsed - Length));
    }

    private float ShareAt(bool hasArrived)
    {
        if (hasArrived)
            return turnsBack && passes % 2 == 0 ? 0 : 1;

        var played = elapsed / seconds;
        return (float)(turnsBack ? 1 - Math.Abs(played % 2 - 1) : played % 1);
    }
}
