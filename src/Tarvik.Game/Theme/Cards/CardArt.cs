using Tarvik.Core.Cards;

namespace Tarvik.Game.Theme.Cards;

/// <summary>The one set of art from which every card is drawn: in the menus, in a pack and on the ice.</summary>
public static class CardArt
{
    /// <summary>How far the lower half slides out to show the rules.</summary>
    public const float DrawerDrop = 90;

    /// <summary>World units per unit of card art, which makes a card on the ice 35 by 45.</summary>
    public const float MatchScale = 35f / 176;

    /// <summary>A closed card.</summary>
    public static Vector2 Size { get; } = new(176, 226);

    public static Picture AllyBack { get; } = Art.Named("card/back-blue");

    public static Picture OpponentBack { get; } = Art.Named("card/back-red");

    /// <summary>Lies behind a card at its own size, which is larger than the card's.</summary>
    public static Picture Shadow { get; } = Art.Named("card/shadow");

    /// <summary>A white rim to tint; like the shadow, it lies behind a card at its own size.</summary>
    public static Picture Glow { get; } = Art.Named("card/glow");

    public static Picture LongPositionBG { get; } = Art.Named("card/position-long");

    /// <summary>The frames, indexed by <see cref="Rarity"/>.</summary>
    public static IReadOnlyList<Picture> RarityBgs { get; } = PerMember<Rarity>("card/frame-");

    /// <summary>The icons, indexed by <see cref="VisualizedCardEffects"/>.</summary>
    public static IReadOnlyList<Picture> EffectIcons { get; } = PerMember<VisualizedCardEffects>("card/effect-");

    public static IReadOnlyList<TeamAndLogo> TeamImages { get; } =
        [.. Enum.GetValues<Team>().Select(team => new TeamAndLogo(team, ArtOf("crests/", team)))];

    public static Picture? CrestOf(Team team) => TeamImages.FirstOrDefault(entry => entry.Team == team)?.Sprite;

    public static Color CommonColor => Palette.Copper;

    public static Color SilverColor => Palette.Silver;

    public static Color GoldColor => Palette.Gold;

    public static Color ColorOf(Rarity rarity) => rarity switch
    {
        Rarity.Gold => GoldColor,
        Rarity.Silver => SilverColor,
        _ => CommonColor,
    };

    private static Picture[] PerMember<T>(string prefix) where T : struct, Enum =>
        [.. Enum.GetValues<T>().Select(member => ArtOf(prefix, member))];

    private static Art ArtOf(string prefix, Enum member) => Art.Named(prefix + member.ToString().ToLowerInvariant());
}

public sealed record TeamAndLogo(Team Team, Picture Sprite);
