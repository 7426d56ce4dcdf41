/*
 * Checks sound playback by counting the voices left in the mixer after a number of stage frames,
 * and checks wave data by parsing it directly. The playback tests share one silent clip built in
 * memory. The others read the sound files that lie beside the test assembly.
 */
using System.Runtime.InteropServices;
using Tarvik.Platform.Engine.Audio;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Timing;

namespace Tarvik.Platform.Tests.Motion;

public sealed class SoundTests : MotionTest
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "assets", "sounds");
    /// <summary>
    /// 200 bytes hold 100 samples of 16 bits, which is one second at a rate of 100.
    /// </summary>
    private static readonly SoundClip OneSecond = new("silence", new Wave(100, new byte[200]));

    [Fact]
    public void A_voice_follows_its_source_and_ends_in_real_time()
    {
        var source = Box.With(new SoundSource { Volume = 0.5f, Pitch = 2 });
        Clock.Scale = 0.2f;
        source.PlayOnce(OneSecond, 0.8f);
        // Pitch 2 halves the second to 0.5, so the voice lives at 0.48 and is gone at 0.52. Scaled
        // time would have reached just 0.104 by then.
        Run(0.48f);
        Assert.Equal([(0.4f, 2f)], Mixer.Voices.Select(voice => (voice.Volume, voice.Pitch)));
        Run(0.04f);
        Assert.Empty(Mixer.Voices);
    }

    [Fact]
    public void A_clip_shorter_than_a_frame_is_still_heard_and_a_loop_lasts_as_long_as_its_source()
    {
        var source = Box.With(new SoundSource());
        source.PlayOnce(OneSecond);
        source.Loop(OneSecond);
        // One frame of two seconds outlasts the clip, yet the one-shot must still be there after
        // it.
        Run(2, step: 2);
        Assert.Equal(2, Mixer.Voices.Count);
        Run(4, step: 2);
        Assert.True(Assert.Single(Mixer.Voices).Loops);
        Box.Object.Destroy();
        Run(0.01f);
        Assert.Empty(Mixer.Voices);
    }

    [Fact]
    public void A_damaged_or_stereo_file_is_refused()
    {
        var file = File.ReadAllBytes(Path.Combine(Folder, "menu", "tap.wav"));
        // Byte 22 is the low byte of a wave header's channel count.
        byte[] stereo = [.. file[..22], 2, .. file[23..]];
        Assert.All([[], file[..30], file[..^1], file[4..], stereo],
            bad => Assert.Throws<InvalidDataException>(() => Wave.Parse(bad)));
    }

    [Fact]
    public void A_clip_read_ahead_sounds_as_one_read_when_played_and_a_missing_file_fails_only_then()
    {
        var (ahead, missing) = (new SoundClip("menu/tap"), new SoundClip("menu/no-such-clip"));
        ahead.ReadAhead();
        // Reading ahead must not throw for a missing file; the error waits until Pcm is read.
        missing.ReadAhead();
        Assert.Equal(new SoundClip("menu/tap").Pcm, ahead.Pcm);
        Assert.Throws<FileNotFoundException>(() => missing.Pcm);
    }

    [Fact]
    public void Every_clip_is_audible_and_neither_clips_nor_clicks()
    {
        var files = Directory.GetFiles(Folder, "*.wav", SearchOption.AllDirectories);
        Assert.NotEmpty(files);
        Assert.All(files, file =>
        {
            var samples = MemoryMarshal.Cast<byte, short>(new SoundClip(Path.GetRelativePath(Folder, file)[..^4]).Pcm).ToArray();
            // The cast to int matters: Math.Abs throws for the short -32768.
            Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), 2000, 30000);

            // A one-shot begins and ends on silence, and a loop ends where it begins.
            Assert.InRange(samples[^1] - samples[0], -400, 400);
        });
    }
}
