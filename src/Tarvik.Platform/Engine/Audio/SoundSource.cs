/*
 * Starts voices in the shared mixer and finds its own there again by their source, so it keeps no
 * list itself. Each voice reads Volume and Pitch from here whenever asked, so setting or fading
 * them also alters clips already sounding. A play request while it is disabled or its object is
 * not live is dropped.
 */
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Tweens;

namespace Tarvik.Platform.Engine.Audio;

/// <summary>Plays any number of clips at once, in real time. It falls silent when it is deactivated or destroyed.</summary>
public sealed class SoundSource : Component
{
    public float Volume { get; set; } = 1;

    /// <inheritdoc cref="Voice.Pitch"/>
    public float Pitch { get; set; } = 1;

    public bool IsPlaying => Voices.Any();

    private IEnumerable<Voice> Voices => Mixer.Voices.Where(voice => voice.Source == this && !voice.IsOver);

    public void PlayOnce(SoundClip clip, float volume = 1) => Play(clip, volume, loops: false);

    public void Loop(SoundClip clip) => Play(clip, 1, loops: true);

    public void Stop()
    {
        // Only marks the voices, so the mixer's list does not change under this loop; the mixer
        // removes them in its next step.
        foreach (var voice in Voices)
            voice.IsOver = true;
    }

    public Tween FadeTo(float volume, float seconds, Ease ease = default) =>
        this.TweenValue(() => Volume, value => Volume = value, volume, seconds, ease);

    public Tween PitchTo(float pitch, float seconds, Ease ease = default) =>
        this.TweenValue(() => Pitch, value => Pitch = value, pitch, seconds, ease);

    protected override void OnDeactivated() => Stop();

    private void Play(SoundClip clip, float level, bool loops)
    {
        if (Enabled && Object.IsLive)
            Mixer.Start(new Voice(this, clip, level, loops));
    }
}
