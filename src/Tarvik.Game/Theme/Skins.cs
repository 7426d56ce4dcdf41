namespace Tarvik.Game.Theme;

/// <summary>The surfaces that screens are made of. The white ones are there to be tinted.</summary>
public static class Skins
{
    public static Picture Panel { get; } = Art.Named("ui/panel").Sliced(38);

    public static Picture Dialog { get; } = Art.Named("ui/dialog").Sliced(58);

    /// <summary>A dark recess for a counter, a list or the track of a bar.</summary>
    public static Picture Well { get; } = Art.Named("ui/well").Sliced(30);

    public static Picture Field { get; } = Art.Named("ui/field").Sliced(28);

    public static Picture Rounded { get; } = Art.Named("ui/rounded").Sliced(26);

    public static Picture Bar { get; } = Art.Named("ui/bar").Sliced(12, 0, 12, 0);

    public static Picture Disc { get; } = Art.Named("ui/disc");

    public static Picture Glow { get; } = Art.Named("ui/glow");

    public static Picture Sparkle { get; } = Art.Named("ui/sparkle");

    public static Picture Rays { get; } = Art.Named("ui/rays");

    public static Picture LevelBadge { get; } = Art.Named("ui/level-badge");

    public static Picture Night { get; } = Art.Named("ui/night");

    /// <summary>Stands, boards and spotlit ice, 1080 by 1920.</summary>
    public static Picture Arena { get; } = Art.Named("ui/arena");

    public static Picture Logo { get; } = Art.Named("ui/logo");
}
