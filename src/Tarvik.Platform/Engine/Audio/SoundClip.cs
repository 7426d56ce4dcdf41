namespace Tarvik.Platform.Engine.Audio;

/// <summary>A recorded sound. Its file is read when it is first needed.</summary>
public sealed class SoundClip
{
    private readonly Lazy<Wave> wave;

    /// <param name="name">The file's path under assets/sounds, without its ".wav".</param>
    public SoundClip(string name)
    {
        Name = name;
        var path = Path.Combine(AppContext.BaseDirectory, "assets", "sounds", name + ".wav");
        wave = new(() => Wave.Parse(File.ReadAllBytes(path)));
    }

    public SoundClip(string name, Wave samples)
    {
        Name = name;
        wave = new(samples);
    }

    public string Name { get; }

    /// <summary>
    /// Starts reading the file on another thread, for a clip that may soon be played: otherwise the frame that first plays
    /// it waits for the disk. A faulty file is left to be reported by that frame.
    /// </summary>
    public void ReadAhead() => _ = Task.Run(() => wave.Value);

    public int SampleRate => wave.Value.SampleRate;

    /// <inheritdoc cref="Wave.Pcm"/>
    public byte[] Pcm => wave.Value.Pcm;

    public float Seconds => Pcm.Length / (float)(sizeof(short) * SampleRate);

    public override string ToString() => Name;
}
