namespace Tarvik.Game.MatchView.CardMotion;

/// <summary>What is heard and seen when a card hits the ice or another card.</summary>
/// <param name="SmashParticle">Played together, in one colour.</param>
public sealed record CardImpacts(
    SoundSource AudioSource, Particles[] SmashParticle, Particles GoldParticle, Func<CracksBehaviour> CracksEffectTemplate)
{
    public SoundClip AttackSound { get; init; } = Sounds.CardAttack;

    public SoundClip DefendSound { get; init; } = Sounds.CardDefend;

    public SoundClip SmackDownSound { get; init; } = Sounds.CardSmack;

    public void Smash(Color color)
    {
        foreach (var particles in SmashParticle)
            particles.Tinted(color).Play();
    }
}
