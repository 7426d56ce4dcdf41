namespace Tarvik.Game.Theme;

/// <summary>Text styles by role, sized for the 1080 by 1920 canvas. Vary one with <c>with { Size = 50 }</c>.</summary>
public static class TextStyles
{
    /// <summary>A shout across the screen, legible on ice and night alike.</summary>
    public static readonly TextStyle Banner = new(Font.ExtraBoldItalic, 150)
    {
        AllCaps = true,
        Outline = new(Palette.Ink, 9),
        Shadow = new(Palette.Ink, new(0, -9)),
    };

    /// <summary>The name of a screen or dialog.</summary>
    public static readonly TextStyle Title = new(Font.ExtraBoldItalic, 84)
    {
        AllCaps = true,
        MinSize = 48,
        Shadow = new(Palette.Ink, new(0, -5)),
    };

    public static readonly TextStyle Heading = new(Font.Bold, 52) { AllCaps = true, MinSize = 32 };

    public static readonly TextStyle Body = new(Font.Medium, 48) { Color = Palette.Ice, Wraps = true };

    public static readonly TextStyle Caption = new(Font.Medium, 38) { Color = Palette.Frost, Wraps = true };

    /// <summary>Why something cannot be done.</summary>
    public static readonly TextStyle Problem = new(Font.Bold, 44) { Color = Palette.Warning, Wraps = true, MinSize = 28 };

    /// <summary>Coins, ratings and prices.</summary>
    public static readonly TextStyle Figure = new(Font.Bold, 64) { Color = Palette.Gold, MinSize = 32 };

    /// <summary>Whatever a player typed: never read as tags, and fitted to its box.</summary>
    public static readonly TextStyle PlayerName = new(Font.Bold, 46) { ReadsTags = false, MinSize = 26 };

    public static readonly TextStyle Field = new(Font.Bold, 60) { Color = Palette.Ink };

    /// <summary>The wording of a button that is not gold.</summary>
    public static readonly TextStyle Action = new(Font.ExtraBoldItalic, 56)
    {
        AllCaps = true,
        MinSize = 24,
        Shadow = new(Palette.Ink.WithAlpha(0.6f), new(0, -3)),
    };

    public static readonly TextStyle PrimaryAction = Action with { Color = Palette.OnGold, Size = 68, Shadow = null };
}
