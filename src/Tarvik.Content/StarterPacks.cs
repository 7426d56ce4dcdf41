using System.Globalization;
using Tarvik.Content.Language;

namespace Tarvik.Content;

/// <summary>
/// The pack that comes with a player's first team. Its cards below Gold make a deck as they are, with both Gold places left
/// free for Brannic and the team's own star.
/// </summary>
public static class StarterPacks
{
    /// <summary>Fay and Al favour whoever starts a period, which offsets the other side having the last word.</summary>
    private static readonly string[] CommonCore = ["Faceoff Fay", "Lindqvist", "Okafor", "Tremblay", "Slapshot Al", "Kroll"];

    private static readonly Dictionary<Team, CardV2[]> Packs = CardSet.Rosters
        .Where(roster => roster.Cards.Any(card => card.IsStarter))
        .ToDictionary(roster => roster.Team, Fill);

    /// <summary>The nine teams that a player may start with.</summary>
    public static IReadOnlyList<Team> Teams { get; } = [.. Packs.Keys.Order()];

    /// <summary>The pack's cards in the order of their reveal: the team's Gold card comes last of its own.</summary>
    /// <exception cref="KeyNotFoundException">The team is not one of <see cref="Teams"/>.</exception>
    public static IReadOnlyList<CardV2> For(Team team) => Packs[team];

    /// <summary>The pack that a request's "chosenPack" names (a team's number as decimal text), or null.</summary>
    public static IReadOnlyList<CardV2>? Find(string? chosenPack) =>
        int.TryParse(chosenPack, NumberStyles.None, CultureInfo.InvariantCulture, out var team)
            ? Packs.GetValueOrDefault((Team)team)
            : null;

    /// <summary>The deck that a player holds on opening the pack.</summary>
    public static IReadOnlyList<CardV2> DeckOf(Team team) => [.. For(team).Where(card => card.Rarity != Rarity.Gold)];

    private static CardV2[] Fill(Roster roster) =>
    [
        .. roster.Cards.Where(card => card.IsStarter).OrderBy(card => card.Rarity).Select(card => CardSet.Named(card.Name)),
        .. CommonCore.Select(CardSet.Named),
        CardSet.Named("Brannic"),
    ];
}
