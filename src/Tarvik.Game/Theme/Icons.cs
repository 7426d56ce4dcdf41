/*
 * Holds the icons that screens share, such as the cross of Widgets.CloseButton; each is looked up
 * by name once, when the class is initialised, and then reused.
 */
namespace Tarvik.Game.Theme;

public static class Icons
{
    /// <summary>Points to the right.</summary>
    public static Picture Arrow { get; } = Art.Named("icons/arrow");

    public static Picture Check { get; } = Art.Named("icons/check");

    public static Picture Close { get; } = Art.Named("icons/close");

    public static Picture Coin { get; } = Art.Named("icons/coin");

    public static Picture Gear { get; } = Art.Named("icons/gear");

    public static Picture Lock { get; } = Art.Named("icons/lock");

    public static Picture Spinner { get; } = Art.Named("ui/spinner");
}
