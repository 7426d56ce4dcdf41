/*
 * Gathers the clips of a match, each with a default from Sounds that an initializer can replace.
 * InGameAudioHandler picks them by role when a cue comes. As it starts, it also goes through All
 * to read them ahead.
 */
namespace Tarvik.Game.MatchView.Arena;

/// <summary>What the <see cref="InGameAudioHandler"/> plays.</summary>
public sealed record MatchClips
{
    public SoundClip Murmur { get; init; } = Sounds.CrowdMurmur;
    public SoundClip AwCrowd { get; init; } = Sounds.CrowdGroan;
    public SoundClip CheerSound { get; init; } = Sounds.CrowdCheer;
    public SoundClip CrowdAmbience0 { get; init; } = Sounds.Organ;
    /// <summary>
    /// Stirs the crowd at 0.4 when the handler plays it, unlike CrowdAmbience0, which is only
    /// heard.
    /// </summary>
    public SoundClip CrowdAmbience1 { get; init; } = Sounds.CrowdChant;

    public SoundClip Shot { get; init; } = Sounds.Shot;
    public SoundClip ReturShotSound { get; init; } = Sounds.ShotReturn;
    public SoundClip ReflectSound { get; init; } = Sounds.ShotReflect;
    public SoundClip ContinueShotSound { get; init; } = Sounds.ShotFlight;
    public SoundClip GoalSound { get; init; } = Sounds.Goal;
    public SoundClip HornSound { get; init; } = Sounds.Countdown;

    public SoundClip FocusSound { get; init; } = Sounds.CardFocus;
    public SoundClip DragSound { get; init; } = Sounds.CardDrag;
    public SoundClip GoldDrop { get; init; } = Sounds.CardGold;

    public IReadOnlyList<SoundClip> ShotAnnouncements { get; init; } = Sounds.ShotCalls;
    public IReadOnlyList<SoundClip> GoldAnnouncements { get; init; } = Sounds.GoldCalls;
    /// <summary>
    /// Must not be empty, because the handler steps through it modulo its count. With three clips
    /// and the last one at index 2, a step of 1 leads to 0 and a step of 2 to 1, so no clip follows
    /// itself.
    /// </summary>
    public IReadOnlyList<SoundClip> KnockoutAnnouncements { get; init; } = Sounds.KnockoutCalls;
    public IReadOnlyList<SoundClip> IdleAnnouncements { get; init; } = Sounds.IdleCalls;
    public IReadOnlyList<SoundClip> EnterAnnouncements { get; init; } = Sounds.EnterCalls;

    /// <summary>
    /// Put together anew at each read. A clip added to the record must be listed here too, or its
    /// first playing may wait for the disk.
    /// </summary>
    public IEnumerable<SoundClip> All =>
    [
        Murmur, AwCrowd, CheerSound, CrowdAmbience0, CrowdAmbience1, Shot, ReturShotSound, ReflectSound, ContinueShotSound,
        GoalSound, HornSound, FocusSound, DragSound, GoldDrop, .. ShotAnnouncements, .. GoldAnnouncements,
        .. KnockoutAnnouncements, .. IdleAnnouncements, .. EnterAnnouncements,
    ];
}
