using Tarvik.Game.Online.Services;

namespace Tarvik.Game.Theme;

/// <summary>Colours by role: blue is you, red is them, gold is the one thing to press.</summary>
public static class Palette
{
    /// <summary>Outlines, and text on anything light.</summary>
    public static readonly Color Ink = Color.Hex("#0A1428");

    public static readonly Color Night = Color.Hex("#060D1D");
    public static readonly Color Panel = Color.Hex("#1D3764");
    public static readonly Color Ice = Color.Hex("#F3FAFF");

    /// <summary>Text of the second rank.</summary>
    public static readonly Color Frost = Color.Hex("#B4C9E6");

    /// <summary>What is switched off or not chosen.</summary>
    public static readonly Color Muted = Color.Hex("#7188B0");

    public static readonly Color Gold = Color.Hex("#FFC83D");
    public static readonly Color OnGold = Color.Hex("#3D2000");
    public static readonly Color Silver = Color.Hex("#CBD6E4");
    public static readonly Color Copper = Color.Hex("#C97F4E");

    /// <summary>What the player may pick right now.</summary>
    public static readonly Color Offered = Color.Hex("#22DD88");

    public static readonly Color Progress = Color.Hex("#5AD2FF");
    public static readonly Color Warning = Color.Hex("#FF8272");

    /// <summary>Laid over the screen behind a dialog.</summary>
    public static readonly Color Dimmer = Night.WithAlpha(0.78f);

    public static Color SideOf(bool isAlly) => isAlly ? TarvikColors.ALLY : TarvikColors.OPPONENT;
}
