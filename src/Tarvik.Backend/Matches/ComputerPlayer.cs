using Tarvik.Content;
using Tarvik.Core.Cards;
using Tarvik.Protocol.Accounts;

namespace Tarvik.Backend.Matches;

internal static class ComputerPlayer
{
    /// <summary>No account has an id of this form.</summary>
    public const string Id = "computer";

    /// <summary>It brings some team's starter deck, with no more Gold cards than the person has.</summary>
    public static Entrant Facing(Entrant person, Random chance)
    {
        var team = StarterPacks.Teams[chance.Next(StarterPacks.Teams.Count)];
        var golds = StarterPacks.For(team).Where(IsGold).Take(CardSet.Catalogue.GetCards(person.Deck).Count(IsGold));
        var deck = StarterPacks.DeckOf(team).Concat(golds).Select(card => card.Id);
        return new Entrant(new PlayerName(Id, DisplayNames.Computer), [.. deck]);
    }

    private static bool IsGold(ICard card) => card.Rarity == Rarity.Gold;
}
