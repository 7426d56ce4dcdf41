namespace Tarvik.Game.Theme;

/// <summary>The face and the wording of a button, by what pressing it means.</summary>
public sealed record ButtonStyle(Picture Face, TextStyle Text)
{
    /// <summary>The one thing to press on a screen.</summary>
    public static ButtonStyle Primary { get; } = new(FaceOf("gold"), TextStyles.PrimaryAction);

    public static ButtonStyle Secondary { get; } = new(FaceOf("blue"), TextStyles.Action);

    /// <summary>What cannot be taken back.</summary>
    public static ButtonStyle Danger { get; } = new(FaceOf("red"), TextStyles.Action);

    /// <summary>Ways out, and tabs that are not chosen.</summary>
    public static ButtonStyle Quiet { get; } = new(FaceOf("dark"), TextStyles.Action with { Color = Palette.Frost });

    private static Picture FaceOf(string colour) => Art.Named($"ui/button-{colour}").Sliced(34, 34, 34, 44);
}
