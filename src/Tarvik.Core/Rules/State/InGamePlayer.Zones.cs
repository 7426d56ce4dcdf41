namespace Tarvik.Core.Rules.State;

public sealed partial class InGamePlayer
{
    public static readonly IReadOnlyList<CardLocation> Zones =
        [CardLocation.Deck, CardLocation.Hand, CardLocation.Graveyard, CardLocation.Limbo];

    public event Action<InGamePlayer, CardLocation>? OnCardCollectionsChanged;

    /// <summary>The last argument is where the card came from.</summary>
    public event Action<InGamePlayer, CardLocation, IInPlayCard, SelectCardEvent>? OnCardAddedToPlayer;

    public event Action<InGamePlayer, CardLocation, IInPlayCard>? OnCardRemovedFromPlayer;

    public event Action<CardLocation, IInPlayCard>? OnCardRevealed;

    /// <summary>The zone's live list.</summary>
    public List<IInPlayCard> GetCards(CardLocation location) => location switch
    {
        CardLocation.Hand => Hand,
        CardLocation.Deck => Deck,
        CardLocation.Graveyard => Graveyard,
        CardLocation.Limbo => Limbo,
        _ => throw new InvalidOperationException($"Can't get cards from location: {location}"),
    };

    /// <summary>Hand, deck and graveyard; not limbo.</summary>
    public List<IInPlayCard> GetAllCards() => [.. Hand, .. Deck, .. Graveyard];

    public IInPlayCard? GetCardAtPosition(CardLocation location, int position, bool removeCard = false)
    {
        var zone = GetCards(location);
        if (position < 0 || position >= zone.Count)
            return null;

        var card = zone[position];
        if (removeCard)
        {
            card.UpdateLastKnownLocation(location, position);
            zone.RemoveAt(position);
            UpdateLocations(location);
            OnCardRemovedFromPlayer?.Invoke(this, location, card);
            OnCardCollectionsChanged?.Invoke(this, location);
        }

        return card;
    }

    public IInPlayCard? GetCardWithId(CardLocation location, string id, bool useRealId = false) =>
        GetCardWithId(location, id, out _, useRealId);

    /// <param name="useRealId">Look for a definition's id instead of an in-play id.</param>
    public IInPlayCard? GetCardWithId(CardLocation location, string id, out int index, bool useRealId = false)
    {
        if (location == CardLocation.Any)
        {
            return GetCardWithId(CardLocation.Hand, id, out index, useRealId)
                ?? GetCardWithId(CardLocation.Deck, id, out index, useRealId)
                ?? GetCardWithId(CardLocation.Graveyard, id, out index, useRealId);
        }

        if (location.IsInPlayerPossession())
        {
            var zone = GetCards(location);
            for (index = 0; index < zone.Count; index++)
            {
                if ((useRealId ? zone[index].Id : zone[index].InPlayId) == id)
                    return zone[index];
            }
        }

        index = -1;
        return null;
    }

    /// <summary>Puts the card last in a zone, or at a drawn index. The cards behind it keep their old locations.</summary>
    /// <param name="shuffle">The engine's random source, to draw the index from.</param>
    /// <returns>The card's location record, or null for a temporary card that the zone refuses.</returns>
    public SelectCardEvent? AddCard(CardLocation location, IInPlayCard card, CRandom? shuffle = null)
    {
        if (!location.IsInPlayerPossession())
            throw new InvalidOperationException($"Can't add card to location: '{location}' as it's not supported.");
        if (location is CardLocation.Deck or CardLocation.Graveyard && card.HasAttribute(SpecialAttribute.Temporary))
            return null;

        var origin = card.LastKnownLocation;
        if (location == CardLocation.Deck || (location == CardLocation.Graveyard && origin.SelectLocation == CardLocation.Board))
            card.Reset();

        var cameFrom = OnCardAddedToPlayer is null ? null : origin.Copy();
        var zone = GetCards(location);
        var index = shuffle?.Get(0, zone.Count) ?? zone.Count;
        zone.Insert(index, card);
        card.UpdateLastKnownLocation(location, index);

        OnCardAddedToPlayer?.Invoke(this, location, card, cameFrom!);
        OnCardCollectionsChanged?.Invoke(this, location);
        return card.LastKnownLocation;
    }

    /// <summary>
    /// Puts a revealed card in place of its placeholder. A card that is already known stays, with its buffs and fired actions.
    /// </summary>
    public bool ReplaceCardWith(IInPlayCard card)
    {
        if (!IsHidden(card.InPlayId, out var location, out var index))
            return false;

        ReplaceCardWith(card, location, index);
        card.UpdateLastKnownLocation(location, index);
        OnCardRevealed?.Invoke(location, card);
        return true;
    }

    /// <summary>Overwrites a place in a zone, without updating a location or raising an event.</summary>
    public void ReplaceCardWith(IInPlayCard card, CardLocation location, int atIndex)
    {
        if (GetCardAtPosition(location, atIndex) is not null)
            GetCards(location)[atIndex] = card;
    }

    public void UpdateLastKnownLocationForCards()
    {
        foreach (var location in Zones)
            UpdateLocations(location);
    }

    private bool IsHidden(string inPlayId, out CardLocation location, out int index)
    {
        foreach (var zone in Zones)
        {
            location = zone;
            if (GetCardWithId(zone, inPlayId, out index) is { } held)
                return held is PlaceholderCard;
        }

        (location, index) = (CardLocation.None, -1);
        return false;
    }

    private void UpdateLocations(CardLocation location)
    {
        var zone = GetCards(location);
        for (var index = 0; index < zone.Count; index++)
            zone[index].UpdateLastKnownLocation(location, index);
    }
}
