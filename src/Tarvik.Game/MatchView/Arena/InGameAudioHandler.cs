namespace Tarvik.Game.MatchView.Arena;

/// <summary>The sound of a match: the crowd, the cues that animations ask for, and the announcer.</summary>
/// <param name="randomizedPithOneShoter">Plays the cues heard so often that they need a varying pitch.</param>
public sealed partial class InGameAudioHandler(
    SoundSource crowdAudioSource, SoundSource oneShotAudioSource, SoundSource randomizedPithOneShoter, MatchClips clips)
    : Component
{
    /// <summary>Raised when the crowd is heard to react, with how strongly: 1 is a goal.</summary>
    public event Action<float>? OnCrowdStirred;

    public static InGameAudioHandler? Instance
    {
        get => field is { IsDestroyed: false } ? field : null;
        private set;
    }

    public void CountdownSound() => oneShotAudioSource.PlayOnce(clips.HornSound);

    public void Drag() => PlayAtRandomPitch(clips.DragSound, 0.8f);

    public void FocusSound() => PlayAtRandomPitch(clips.FocusSound, 0.7f);

    public void GoldDrop() => oneShotAudioSource.PlayOnce(clips.GoldDrop);

    public void AwCrowd() => Stir(clips.AwCrowd, volume: 1, excitement: 0.5f);

    public void Cheer(int intensity) => Stir(clips.CheerSound, intensity * 0.1f, excitement: intensity * 0.06f);

    public void Goal() => Stir(clips.GoalSound, volume: 1, excitement: 1);

    public void ShotStart()
    {
        crowdAudioSource.PitchTo(0.4f, 0.8f);
        Strike(clips.Shot);
    }

    public void ContinueShot()
    {
        crowdAudioSource.PitchTo(1, 0.8f);
        oneShotAudioSource.PlayOnce(clips.ContinueShotSound);
    }

    public void ReflectShot() => Strike(clips.ReflectSound);

    public void ReturnShot() => Strike(clips.ReturShotSound);

    protected override void OnStarted()
    {
        Instance = this;

        // Each is read once, and most are heard in any match: the first shot or goal need not wait for the disk.
        foreach (var clip in clips.All)
            clip.ReadAhead();
        crowdAudioSource.Loop(clips.Murmur);
        crowdAudioSource.FadeTo(1, 2).After(0.5f);
        CallAfter(5, RandomAmbience);
        CallAfter(Dice.Next(10, 30), RandomChants);
    }

    private void RandomAmbience()
    {
        oneShotAudioSource.PlayOnce(clips.CrowdAmbience0, 0.9f);
        CallAfter(Dice.Next(15, 30), RandomAmbience);
    }

    private void RandomChants()
    {
        Stir(clips.CrowdAmbience1, volume: 0.5f, excitement: 0.4f);
        CallAfter(Dice.Next(30, 60), RandomChants);
    }

    private void Strike(SoundClip clip)
    {
        oneShotAudioSource.PlayOnce(clip);
        AwCrowd();
    }

    private void Stir(SoundClip clip, float volume, float excitement)
    {
        oneShotAudioSource.PlayOnce(clip, volume);
        OnCrowdStirred?.Invoke(excitement);
    }

    private void PlayAtRandomPitch(SoundClip clip, float volume)
    {
        randomizedPithOneShoter.Pitch = Dice.Between(0.8f, 1.2f);
        randomizedPithOneShoter.PlayOnce(clip, volume);
    }
}
