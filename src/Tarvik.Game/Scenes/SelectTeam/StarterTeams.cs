/*
 * Lists the starter teams with a line on how each plays, and turns them into the entries that the
 * carousel shows. Position is the key: Compose converts the offers one by one, so an index from
 * FirstIndexOf points at the same team in the composed array. A team's division is not stored here
 * but asked of TeamSelection.DivisionOf.
 */
using Tarvik.Core.Cards;
using Tarvik.Game.Menus.Teams;
using Tarvik.Game.Online.Catalogue;
using Tarvik.Game.Theme.Cards;

namespace Tarvik.Game.Scenes.SelectTeam;

/// <summary>The teams on offer, in the order of the carousel.</summary>
internal static class StarterTeams
{
    /// <summary>
    /// Storm has index 0 and Royals index 8. Where several teams share a division, the one listed
    /// first is the one that FirstIndexOf finds, so a new order can change that too.
    /// </summary>
    private static readonly (Team Team, string Style)[] Offers =
    [
        (Team.Storm, "Surge for one turn and shoot first."),
        (Team.Snowflakes, "Stay on the ice between periods."),
        (Team.Bashers, "Grow with every clash."),
        (Team.Eagles, "Hold a zone in formation."),
        (Team.Deadeyes, "Pick enemies off from afar."),
        (Team.Parrots, "Tag skaters in and out."),
        (Team.Pirhanas, "Feed on every knock-out."),
        (Team.Vedozovo, "Discard early, cash in the Out pile late."),
        (Team.Royals, "Win with managers."),
    ];

    /// <summary>Deep enough to carry white, and to be read on it.</summary>
    public static IReadOnlyDictionary<Division, Color> Colors { get; } = new Dictionary<Division, Color>
    {
        [Division.Atlantic] = Color.Hex("#1F78DC"),
        [Division.Metro] = Color.Hex("#D8860B"),
        [Division.Pacific] = Color.Hex("#149A76"),
        [Division.Central] = Color.Hex("#C8421E"),
    };

    /// <returns>-1 for a division that offers no team.</returns>
    public static int FirstIndexOf(Division division) =>
        Array.FindIndex(Offers, offer => TeamSelection.DivisionOf(offer.Team) == division);

    /// <summary>The figures are the team's own manager, goalie and star.</summary>
    public static TeamSelectionComposition[] Compose() => Array.ConvertAll(Offers, offer =>
    {
        // Narrowed to the team once, so that the three searches below cannot pick another team's
        // card.
        var roster = CardResources.GetAllCards().FindAll(card => card.Team == offer.Team);
        // The shown name is the Team value's own text, so renaming the value changes the screen.
        // With several Gold cards, the order of the roster decides which becomes the star.
        return new TeamSelectionComposition(
            offer.Team,
            $"{offer.Team}",
            offer.Style,
            CardArt.CrestOf(offer.Team),
            Manager: CardResourcesAtlas.GetPortrait(roster.Find(card => card.IsManager())),
            LeftGuy: CardResourcesAtlas.GetPortrait(roster.Find(card => card.IsGoalie())),
            RightGuy: CardResourcesAtlas.GetPortrait(roster.Find(card => card.Rarity == Rarity.Gold)));
    });
}
