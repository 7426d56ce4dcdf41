/*
 * Names the clips in one place, so that callers pass a field and not a path. Each path is a
 * folder, such as crowd, card, match or menu, and a clip name within it. Single clips are fields
 * of their own, while the announcer's calls come as lists of numbered variants built by Calls. The
 * fields are filled once, when the class is initialised, and the same objects serve every caller,
 * as when ButtonFeel hands Tap to InterfaceSounds.
 */
namespace Tarvik.Game.Theme;

/// <summary>Every clip of the game. scripts/sounds/make.py makes them and sets their loudness.</summary>
public static class Sounds
{
    public static readonly SoundClip CrowdMurmur = new("crowd/murmur");
    public static readonly SoundClip CrowdCheer = new("crowd/cheer");
    public static readonly SoundClip CrowdGroan = new("crowd/groan");
    public static readonly SoundClip CrowdChant = new("crowd/chant");
    public static readonly SoundClip Organ = new("crowd/organ");

    public static readonly SoundClip CardSmack = new("card/smack");
    public static readonly SoundClip CardAttack = new("card/attack");
    public static readonly SoundClip CardDefend = new("card/defend");
    public static readonly SoundClip CardGold = new("card/gold");
    public static readonly SoundClip CardFocus = new("card/focus");
    public static readonly SoundClip CardDrag = new("card/drag");
    public static readonly SoundClip CardDraw = new("card/draw");

    public static readonly SoundClip Shot = new("match/shot");
    public static readonly SoundClip ShotReturn = new("match/shot-return");
    public static readonly SoundClip ShotFlight = new("match/shot-flight");
    public static readonly SoundClip ShotReflect = new("match/shot-reflect");
    public static readonly SoundClip Goal = new("match/goal");
    public static readonly SoundClip Countdown = new("match/countdown");
    public static readonly SoundClip Whistle = new("match/whistle");
    public static readonly SoundClip YourTurn = new("match/your-turn");
    public static readonly SoundClip Victory = new("match/victory");
    public static readonly SoundClip Defeat = new("match/defeat");

    /// <summary>
    /// Each count must match the numbered clips of its kind: a higher one would name a clip that
    /// does not exist, and a lower one would leave some out of the list.
    /// </summary>
    public static readonly IReadOnlyList<SoundClip> ShotCalls = Calls("shot", 3);
    public static readonly IReadOnlyList<SoundClip> GoldCalls = Calls("gold", 3);
    public static readonly IReadOnlyList<SoundClip> KnockoutCalls = Calls("knockout", 4);
    public static readonly IReadOnlyList<SoundClip> IdleCalls = Calls("idle", 4);
    public static readonly IReadOnlyList<SoundClip> EnterCalls = Calls("enter", 2);

    public static readonly SoundClip MenuAmbience = new("menu/ambience");
    public static readonly SoundClip Tap = new("menu/tap");
    public static readonly SoundClip Tab = new("menu/tab");
    public static readonly SoundClip PackOpen = new("menu/pack-open");
    public static readonly SoundClip CardReveal = new("menu/card-reveal");
    public static readonly SoundClip Coins = new("menu/coins");

    /// <summary>
    /// Numbers start at 1 while list indexes start at 0: Calls("enter", 2) gives announcer/enter-1
    /// at index 0 and announcer/enter-2 at index 1.
    /// </summary>
    private static SoundClip[] Calls(string kind, int count) =>
        [.. Enumerable.Range(1, count).Select(number => new SoundClip($"announcer/{kind}-{number}"))];
}
