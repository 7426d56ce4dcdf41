using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Tweens;

namespace Tarvik.Platform.Engine.Effects;

/// <summary>
/// Plays one of several named animations, so that a builder says how something moves and a component only when:
/// <c>new Animator().On("open", () => [pack.PunchScale(0.2f, 0.4f), pack.ScaleTo(0, 0.2f).After(0.4f)])</c>.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, Func<Tween[]>> animations = [];
    private Tween[] playing = [];

    /// <summary>The trigger pulled last, if any.</summary>
    public string? State { get; private set; }

    /// <param name="animation">Sets the start pose and returns all the animation's tweens, staged by their delays.</param>
    public Animator On(string trigger, Func<Tween[]> animation)
    {
        animations.Add(trigger, animation);
        return this;
    }

    /// <summary>Cuts the running animation short and plays another.</summary>
    public void Trigger(string trigger)
    {
        if (!animations.TryGetValue(trigger, out var animation))
            throw new ArgumentException($"{this} has no trigger \"{trigger}\".", nameof(trigger));

        Stop();
        State = trigger;
        playing = animation();
    }

    protected override void OnDeactivated() => Stop();

    private void Stop()
    {
        foreach (var tween in playing)
            tween.Stop();
    }
}
