namespace Tarvik.Game.Menus.Decorations;

/// <summary>The hum of the menus, and their small sounds at a pitch that is never quite the same.</summary>
public sealed class MenuAudioHandler(
    SoundSource randomizedPitchOneShooter, SoundSource ambienceSource, SoundClip tabSound, SoundClip focus) : Component
{
    /// <summary>None outside the menus.</summary>
    public static MenuAudioHandler? Instance { get; private set; }

    /// <summary>One on an object of its own.</summary>
    public static MenuAudioHandler Build() =>
        new SceneObject("Audio")
            .With(new SoundSource()).Keep(out var oneShots)
            .With(new SoundSource()).Keep(out var ambience)
            .With(new MenuAudioHandler(oneShots, ambience, Sounds.Tab, Sounds.CardFocus));

    public void Tabbing() => Play(tabSound, volume: 0.5f);

    public void FocusCard() => Play(focus, volume: 0.4f);

    protected override void OnCreated() => Instance = this;

    protected override void OnStarted() => ambienceSource.Loop(Sounds.MenuAmbience);

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    private void Play(SoundClip clip, float volume)
    {
        randomizedPitchOneShooter.Pitch = Dice.Between(0.8f, 1.2f);
        randomizedPitchOneShooter.PlayOnce(clip, volume);
    }
}
