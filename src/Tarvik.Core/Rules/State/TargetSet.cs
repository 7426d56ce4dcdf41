namespace Tarvik.Core.Rules.State;

/// <summary>
/// Cards by identity, in an order that is the same on every runtime: the order of adding, except that a newcomer takes
/// the place of the card removed last.
/// </summary>
public sealed class TargetSet
{
    private readonly List<IInPlayCard?> places = [];
    private Stack<int>? vacancies;

    public int Count => places.Count - (vacancies?.Count ?? 0);

    public bool Contains(IInPlayCard card) => places.Contains(card);

    public bool Add(IInPlayCard card)
    {
        if (Contains(card))
            return false;

        if (vacancies is not null && vacancies.TryPop(out var place))
            places[place] = card;
        else
            places.Add(card);
        return true;
    }

    public void UnionWith(List<IInPlayCard> cards)
    {
        foreach (var card in cards)
            Add(card);
    }

    public bool Remove(IInPlayCard card)
    {
        var place = places.IndexOf(card);
        if (place < 0)
            return false;

        places[place] = null;
        (vacancies ??= []).Push(place);
        return true;
    }

    public List<IInPlayCard> ToList()
    {
        var cards = new List<IInPlayCard>(Count);
        foreach (var card in places)
        {
            if (card is not null)
                cards.Add(card);
        }

        return cards;
    }

    internal TargetSet Clone(Func<IInPlayCard, IInPlayCard> cloneOf)
    {
        var clone = new TargetSet { vacancies = vacancies is null ? null : new(vacancies.Reverse()) };
        clone.places.AddRange(places.Select(card => card is null ? null : cloneOf(card)));
        return clone;
    }
}
