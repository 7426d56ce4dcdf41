using Tarvik.Core.Cards.InPlay;
using Tarvik.Game.Online.Catalogue;

namespace Tarvik.Game.MatchView.Hands;

/// <summary>
/// The portraits of the cards that the player draws next, out of sight where drawn cards set off from, so that they are
/// painted on other threads long before those cards fly into the hand.
/// </summary>
public sealed class NextDraws(Image[] portraits) : Component
{
    private readonly string?[] shown = new string?[portraits.Length];

    /// <summary>Draws take the deck's first cards. Only a change among those is looked up.</summary>
    public void Follow(IReadOnlyList<IInPlayCard> deck)
    {
        for (var index = 0; index < portraits.Length; index++)
        {
            var card = index < deck.Count ? deck[index] : null;
            if (card?.ImageId == shown[index])
                continue;
            shown[index] = card?.ImageId;
            portraits[index].Picture = CardResourcesAtlas.GetPortrait(card);
        }
    }
}
