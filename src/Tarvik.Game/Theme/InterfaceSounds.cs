namespace Tarvik.Game.Theme;

/// <summary>Plays the sounds of controls on a source that outlives the scene, since a tap often ends its scene.</summary>
public sealed class InterfaceSounds
{
    private readonly SoundSource source = new SceneObject(nameof(InterfaceSounds)).With(new SoundSource()).Spawn();

    public InterfaceSounds() => source.Object.SurvivesLoads = true;

    public static void Play(SoundClip clip) => Stage.Shared<InterfaceSounds>().source.PlayOnce(clip);
}
