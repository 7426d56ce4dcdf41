namespace Tarvik.Content.Portraits;

/// <summary>Gives each card of a set, in order, the look from its audition that is least like those already given.</summary>
internal sealed class Casting
{
    private const int LooksPerAudition = 32;

    private readonly Dictionary<string, Look> looks = [];

    public Casting(IEnumerable<ICard> cards)
    {
        foreach (var card in cards)
            looks[card.Id] = LookOf(card);
    }

    /// <summary>A card from outside the set is cast against the whole of it, and changes nobody's look.</summary>
    public Look LookOf(ICard card)
    {
        if (looks.TryGetValue(card.Id, out var look))
            return look;

        var audition = new Audition(card);
        return Enumerable.Range(0, LooksPerAudition).Select(_ => audition.Next()).MinBy(Confusion)!;
    }

    // Steeply weighted, because one near twin is worse than many distant cousins.
    private double Confusion(Look candidate) =>
        looks.Values.Where(other => AreSeenTogether(candidate, other)).Sum(other => Math.Pow(candidate.Resemblance(other), 4));

    private static bool AreSeenTogether(Look one, Look other) =>
        one.Kit == other.Kit || (one.Role == other.Role && one.Role != Role.Skater);
}
