/*
 * Matches the sounds that are playing to the list of voices it is handed each frame: new voices
 * are started, known ones adjusted, and those no longer listed are stopped and disposed. The
 * device opens on a background task, and until that succeeds `Play` does nothing. Sound effects
 * are made at a clip's first use and kept until `Dispose`.
 */
using Microsoft.Xna.Framework.Audio;
using Tarvik.Foundation.Logging;
using Tarvik.Platform.Engine.Audio;

namespace Tarvik.Desktop.Windowing;

/// <summary>Makes the engine's voices heard. Where there is no device it stays silent, and the game is none the wiser.</summary>
internal sealed class SoundDevice : IDisposable
{
    private readonly Dictionary<SoundClip, SoundEffect> effects = [];
    private readonly Dictionary<Voice, SoundEffectInstance> playing = [];
    /// <summary>
    /// Only used within `Play`; kept as a field so that no set is allocated each frame.
    /// </summary>
    private readonly HashSet<Voice> current = [];

    // Opening a device can take a good part of a second, which the first frames need not wait for.
    private readonly Task<bool> opening = Task.Run(Open);

    public void Play(IReadOnlyList<Voice> voices, bool isMuted)
    {
        // Never waits. A voice still listed once the device is open starts then, from its
        // beginning.
        if (opening is not { IsCompletedSuccessfully: true, Result: true })
            return;

        current.Clear();
        for (var i = 0; i < voices.Count; i++)
        {
            current.Add(voices[i]);
            Follow(voices[i], isMuted);
        }

        foreach (var (voice, instance) in playing)
        {
            // `Dictionary.Remove` does not invalidate a running enumeration in modern .NET, so
            // entries can go while the loop runs.
            if (!current.Contains(voice) && playing.Remove(voice))
                instance.Dispose();
        }
    }

    public void Dispose()
    {
        // Lets the opening finish first, so the device is not still being set up while its sounds
        // are torn down.
        opening.Wait();
        foreach (var instance in playing.Values)
            instance.Dispose();
        foreach (var effect in effects.Values)
            effect.Dispose();
    }

    private static bool Open()
    {
        try
        {
            SoundEffect.Initialize();
            return true;
        }
        catch (Exception error) when (error is NoAudioHardwareException or DllNotFoundException or TypeInitializationException)
        {
            Log.Info($"There is no sound device: {error.Message}");
            return false;
        }
    }

    private void Follow(Voice voice, bool isMuted)
    {
        var isNew = !playing.TryGetValue(voice, out var instance);
        instance ??= playing[voice] = EffectOf(voice.Clip).CreateInstance();
        // Muting keeps the instance running at volume 0, so the sound carries on from its current
        // place afterwards.
        instance.Volume = isMuted ? 0 : voice.Volume;
        // Turns a frequency ratio into octaves: 2 gives 1, 0.5 gives -1. The clamp keeps the
        // result between -3 and 3, and a ratio of 0 from giving minus infinity.
        instance.Pitch = MathF.Log2(Math.Clamp(voice.Pitch, 0.125f, 8));
        if (!isNew)
            return;

        instance.IsLooped = voice.Loops;
        try
        {
            instance.Play();
        }
        catch (InstancePlayLimitException)
        {
            // The instance stays in `playing`, so the voice is not tried again, or logged again,
            // on later frames.
            Log.Info($"Too many sounds at once to play {voice.Clip.Name}.");
        }
    }

    private SoundEffect EffectOf(SoundClip clip) => effects.TryGetValue(clip, out var effect)
        ? effect
        : effects[clip] = new SoundEffect(clip.Pcm, clip.SampleRate, AudioChannels.Mono);
}
