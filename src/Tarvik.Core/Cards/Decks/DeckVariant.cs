using System.Text.Json.Serialization;

namespace Tarvik.Core.Cards.Decks;

/// <summary>One of a player's decks. A card that does not fit waits until it is swapped in or the swap is cancelled.</summary>
public partial class DeckVariant
{
    private readonly CardCatalogue? catalogue;
    private string? swappingInCardId;

    public DeckVariant() : this("")
    {
    }

    /// <param name="catalogue">Where the cards are defined; the game's own catalogue unless given.</param>
    public DeckVariant(string id, Settings? settings = null, CardCatalogue? catalogue = null)
    {
        Id = id;
        Settings = settings ?? new Settings();
        this.catalogue = catalogue;
    }

    public event Action<string>? OnCardAdded;

    /// <summary>The card can enter only in place of one of the listed cards.</summary>
    public event Action<string, List<string>>? OnCardSwapNeeded;

    /// <summary>Carries the removed card's id, then the added card's.</summary>
    public event Action<string, string>? OnCardSwapFinished;

    public event Action<string>? OnCardSwapCanceled;

    public event Action<string>? OnCardRemoved;

    public event Action<string, AddCardToDeckFailedStatus>? OnCardFailedToBeAdded;

    [JsonPropertyName("id")] public string Id { get; set; }

    /// <summary>Card ids, in the order they were added.</summary>
    [JsonInclude, JsonPropertyName("cards")] public List<string> Cards { get; private set; } = [];

    [JsonPropertyName("settings")] public Settings Settings { get; set; }

    [JsonIgnore] public bool IsSwapping => swappingInCardId is not null;

    protected CardCatalogue Catalogue => catalogue ?? CardResources.Catalogue;

    public virtual bool AddCard(string id) => AddCard(Catalogue.GetRequiredCard(id));

    /// <summary>While a swap is waiting, only the division is tested.</summary>
    public virtual bool AddCard(ICard card)
    {
        if (!CanMixWithCurrenttDivision(card))
        {
            OnCardFailedToBeAdded?.Invoke(card.Id, AddCardToDeckFailedStatus.CantMixDivision);
            return false;
        }

        if (!IsSwapping && GetSwapableCards(card) is { Count: > 0 } candidates)
        {
            swappingInCardId = card.Id;
            OnCardSwapNeeded?.Invoke(card.Id, candidates);
            OnCardFailedToBeAdded?.Invoke(card.Id, AddCardToDeckFailedStatus.SwapNeeded);
            return false;
        }

        Cards.Add(card.Id);
        OnCardAdded?.Invoke(card.Id);
        return true;
    }

    public bool RemoveCard(ICard card)
    {
        if (!Cards.Remove(card.Id))
            return false;

        OnCardRemoved?.Invoke(card.Id);
        return true;
    }

    public bool HasCard(string cardId) => Cards.Contains(cardId);

    /// <summary>Puts the waiting card in place of this one. Does nothing unless one waits and this one is held.</summary>
    public void SwapCard(ICard cardToSwapOut)
    {
        if (swappingInCardId is not { } incomingId || !RemoveCard(cardToSwapOut))
            return;

        AddCard(incomingId);
        swappingInCardId = null;
        OnCardSwapFinished?.Invoke(cardToSwapOut.Id, incomingId);
    }

    public void CancelSwap()
    {
        if (swappingInCardId is not { } waitingId)
            return;

        swappingInCardId = null;
        OnCardSwapCanceled?.Invoke(waitingId);
    }

    public List<ICard> AsCards() => Catalogue.GetCards(Cards);

    /// <summary>Takes over the other deck's cards; id and settings stay.</summary>
    public void CopyFrom(DeckVariant deck) => Cards = [.. deck.Cards];

    public void ResetListeners()
    {
        OnCardAdded = null;
        OnCardSwapNeeded = null;
        OnCardSwapFinished = null;
        OnCardSwapCanceled = null;
        OnCardRemoved = null;
        OnCardFailedToBeAdded = null;
    }
}
