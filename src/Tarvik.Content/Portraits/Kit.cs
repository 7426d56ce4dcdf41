/*
 * Maps a team to the strings its portraits are dressed with. PortraitComposer adds Pattern as a
 * jersey layer when the look has no coat, and turns the colours into SVG tokens, Helmet serving
 * for the gloves as well. Records compare by value, so Casting finds two kits of one team equal
 * although Of builds a new one each time.
 */
namespace Tarvik.Content.Portraits;

/// <summary>A team's colours and its own hat. <paramref name="Pattern"/> names its layer in kits.svg and in masks.svg.</summary>
internal sealed record Kit(string Pattern, string Main, string Trim, string Helmet, string Stripe, string Hat)
{
    /// <summary>
    /// A team without an arm gets the "common" kit instead of an exception. The Pattern of a new
    /// arm must exist in the kits sheet, or LayerLibrary.Layer throws when a jersey is drawn.
    /// </summary>
    public static Kit Of(Team team) => team switch
    {
        Team.Storm => new("storm", "#2a62d0", "#ffd23f", "#2450b4", "#ffd23f", "souwester"),
        Team.Snowflakes => new("snowflakes", "#7fd8f5", "#ffffff", Palette.White, "#4fc0ee", "earmuffs"),
        Team.Bashers => new("bashers", "#f7741e", Palette.Charcoal, Palette.Charcoal, "#f7741e", "hardhat"),
        Team.Eagles => new("eagles", "#8a4e26", "#f2b632", "#f6e9c8", "#8a4e26", "aviator"),
        Team.Deadeyes => new("deadeyes", "#c9263d", "#f3ead6", "#b81f36", Palette.Charcoal, "stetson"),
        Team.Parrots => new("parrots", "#2db34a", "#f0402f", "#2db34a", "#ffd23f", "tricorn"),
        Team.Pirhanas => new("pirhanas", "#12a5a0", "#ff6b57", "#0f8791", "#ff6b57", "snorkel"),
        Team.Vedozovo => new("vedozovo", "#861c40", "#d5dbe8", "#c3cbdc", "#861c40", "furhat"),
        Team.Royals => new("royals", "#7239c4", "#ffd23f", "#7239c4", "#ffd23f", "beret"),
        _ => new("common", "#e9eff6", "#2fa890", "#2fa890", Palette.White, "toque"),
    };
}
