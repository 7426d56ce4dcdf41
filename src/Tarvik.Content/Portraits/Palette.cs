/*
 * Holds the hex colours that portraits are drawn in, some single and some in pools. The pools are
 * also tested for membership: Look.Resemblance looks skins up in FairSkins, and BrowsFor looks
 * hair up in DarkHair and GreyHair. Those tests compare exact text, so a colour must keep one
 * spelling and letter case.
 */
namespace Tarvik.Content.Portraits;

internal static class Palette
{
    public const string Ink = "#121a2e";
    public const string White = "#f3f7fc";
    public const string Charcoal = "#3a3d4d";
    public const string Gold = "#ffc92e";
    public const string Lips = "#c2404f";

    public static readonly string[] FairSkins = ["#ffdcc0", "#f9c9a3", "#f0b58a", "#e5ad7a"];
    public static readonly string[] DeepSkins = ["#d0925c", "#b5754a", "#9a6040", "#7f4d33"];

    /// <summary>
    /// Must stay above AnyHair, as DarkEyes must above AnyEyes: static fields initialise in textual
    /// order, and spreading a null array throws.
    /// </summary>
    public static readonly string[] DarkHair = ["#2f2b3d", "#4a3028", "#65402a"];
    public static readonly string[] AnyHair = [.. DarkHair, "#96602f", "#d9622b", "#b04424", "#f0c45a", "#f7e3a1"];
    public static readonly string[] GreyHair = ["#a4abb9", "#e6e9f0"];
    public static readonly string[] DyedHair = ["#f25c9f", "#35c4d6", "#9a6bf0"];

    public static readonly string[] DarkEyes = ["#6b3d1e", "#9a6a26"];
    public static readonly string[] AnyEyes = [.. DarkEyes, "#2f8fe0", "#35a06a", "#6c8aa6"];

    public static readonly string[] Suits = ["#34426b", "#545b6e", "#b98a52", "#6e2f3f", "#35604f", "#8f9bb0"];

    /// <summary>Brows carry the expression, so they stay darker than hair that would vanish against the skin.</summary>
    public static string BrowsFor(string hair) =>
        DarkHair.Contains(hair) ? "#2a1c1e" : GreyHair.Contains(hair) ? "#7d8494" : "#7a4420";
}
