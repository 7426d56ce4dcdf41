namespace Tarvik.Platform.Engine.Audio;

/// <summary>One playing of a clip. It follows the volume and pitch of its source.</summary>
public sealed class Voice
{
    private readonly float level;
    private float secondsLeft;
    private bool isHeard;

    internal Voice(SoundSource source, SoundClip clip, float level, bool loops) =>
        (Source, Clip, this.level, Loops, secondsLeft) = (source, clip, level, loops, clip.Seconds);

    public SoundClip Clip { get; }

    public bool Loops { get; }

    /// <summary>From 0 to 1.</summary>
    public float Volume => Math.Clamp(level * Source.Volume, 0, 1) * Mixer.Volume;

    /// <summary>A factor on the speed of play: 2 is an octave up.</summary>
    public float Pitch => Source.Pitch;

    internal SoundSource Source { get; }

    internal bool IsOver
    {
        get => field || Source.IsDestroyed;
        set;
    }

    internal void Advance(float realSeconds)
    {
        // The device starts a voice only after the frame that asked for it, so that frame's time does not count.
        if (isHeard && !Loops)
            IsOver |= (secondsLeft -= realSeconds * Pitch) <= 0;
        isHeard = true;
    }
}
