using Tarvik.Core.Cards;
using Tarvik.Core.Cards.Decks;
using Tarvik.Game.Online.Account;

namespace Tarvik.Game.Menus.Deck;

/// <summary>Which cards the collection shows, and in what order: those of one division, the owned ones first.</summary>
public sealed class CardCollection
{
    private readonly List<ICard> cards = [];

    public event Action<List<ICard>>? OnInitialized;

    /// <summary>Carries the cards to show, in order, and then all the others.</summary>
    public event Action<List<ICard>, List<ICard>>? OnCollectionChanged;

    public Division CurrentDivision { get; private set; }

    /// <summary>Kept, but not applied.</summary>
    public Team CurrentTeam { get; private set; }

    public void Init(List<ICard> availableCards)
    {
        cards.AddRange(availableCards);
        OnInitialized?.Invoke(cards);
        Update();
    }

    /// <summary>Takes effect with the next <see cref="Update"/>.</summary>
    public void SetDivisionFilter(Division div) => CurrentDivision = div;

    public void SetTeamFilter(Team team) => CurrentTeam = team;

    public void Update()
    {
        var show = cards.Where(card => card.Division == CurrentDivision && card.IsCollectible())
            .OrderByDescending(card => UserSession.Current.HasCard(card.Id))
            .ThenByDescending(MiscUtil.OrderByGoalieGoldSilverCopper)
            .ToList();
        OnCollectionChanged?.Invoke(show, [.. cards.Except(show)]);
    }
}
