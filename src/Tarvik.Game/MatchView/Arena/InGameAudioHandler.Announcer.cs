namespace Tarvik.Game.MatchView.Arena;

// The announcer never talks over himself: a comment asked for too soon after another is dropped.
public sealed partial class InGameAudioHandler
{
    private const float CommentSeconds = 2;

    private bool isAnnouncing;
    private int previousKnockoutIndex;

    public void ShotAnnouncement() => Announce(() => Dice.Pick(clips.ShotAnnouncements), 0.8f);

    public void GoldAnnouncement() => Announce(() => Dice.Pick(clips.GoldAnnouncements), 0.4f);

    public void KnockoutAnnouncement() => Announce(NextKnockoutComment, 0.4f);

    public void IdleAnnouncement() => Announce(() => Dice.Pick(clips.IdleAnnouncements), 0.4f);

    /// <summary>Says nothing, but keeps other comments off as a comment would.</summary>
    public void EnterAnnouncement() => TakeMicrophone();

    private void Announce(Func<SoundClip> choose, float volume)
    {
        if (TakeMicrophone())
            oneShotAudioSource.PlayOnce(choose(), volume);
    }

    private bool TakeMicrophone()
    {
        if (isAnnouncing)
            return false;

        isAnnouncing = true;
        CallAfter(CommentSeconds, FinishedAnnouncing);
        return true;
    }

    private void FinishedAnnouncing() => isAnnouncing = false;

    // Any comment but the last one, unless there is no other.
    private SoundClip NextKnockoutComment()
    {
        var count = clips.KnockoutAnnouncements.Count;
        previousKnockoutIndex = (previousKnockoutIndex + Dice.Next(1, count)) % count;
        return clips.KnockoutAnnouncements[previousKnockoutIndex];
    }
}
