using Tarvik.Platform.Engine.Loop;
using Tarvik.Platform.Engine.Timing;

namespace Tarvik.Platform.Engine.Audio;

/// <summary>Keeps track of what sounds by the engine's own clock, so the game runs alike with or without a device.</summary>
public sealed class Mixer : IFrameSystem
{
    private readonly List<Voice> voices = [];
    private float volume = 1;

    /// <summary>Read by the device after each frame: it starts the new voices, adjusts the rest and stops those gone.</summary>
    public static IReadOnlyList<Voice> Voices => Stage.Shared<Mixer>().voices;

    /// <summary>The loudness of everything, from 0 to 1.</summary>
    public static float Volume
    {
        get => Stage.Shared<Mixer>().volume;
        set => Stage.Shared<Mixer>().volume = Math.Clamp(value, 0, 1);
    }

    FramePhase IFrameSystem.Phase => FramePhase.End;

    void IFrameSystem.Step()
    {
        foreach (var voice in voices)
            voice.Advance(Clock.RealDelta);
        voices.RemoveAll(static voice => voice.IsOver);
    }

    internal static void Start(Voice voice) => Stage.Shared<Mixer>().voices.Add(voice);
}
