namespace Tarvik.Core.Rules.Effects;

/// <summary>Finds the targets of one firing of an action.</summary>
/// <param name="Card">The card that the rule works from.</param>
/// <param name="Previous">The targets of the card's earlier actions on this event.</param>
/// <param name="Cause">The card whose event is being reacted to.</param>
internal sealed record Targeting(ActionManager Am, IInPlayCard Card, ActionTarget Rule, TargetSet Previous, IInPlayCard? Cause)
{
    /// <summary>Where the rule is <see cref="SpecialAutoTargetType.NextPlayed"/>, the action that is left waiting.</summary>
    public CardActionV2? Action { get; init; }

    /// <summary>The targets that the rule finds by itself.</summary>
    public List<IInPlayCard> GetTargets() => Rule.SelectType switch
    {
        SpecialAutoTargetType.Self => Passes(CardLocation.Board, Card, Cause ?? Card) ? [Card] : [],
        SpecialAutoTargetType.InFront => IfPassing(CardLocation.Board, Am.GetSlotInFrontOf(Card)?.CurrentCard),
        SpecialAutoTargetType.InPlace => IfPassing(CardLocation.Any, OwnSlot?.CurrentCard),
        SpecialAutoTargetType.Invoker => IfPassing(CardLocation.Board, Cause),
        SpecialAutoTargetType.Previous => Passing(CardLocation.Board, Previous.ToList()),
        SpecialAutoTargetType.All => Passing(Rule.Location, GetCardsFromLocationAndPlayer(false)),
        SpecialAutoTargetType.AllIncludingPending => Passing(Rule.Location, GetCardsFromLocationAndPlayer(true)),
        SpecialAutoTargetType.InZone => Passing(CardLocation.Any, GetCardsInOwnZone(false)),
        SpecialAutoTargetType.InZoneIncludingPending => Passing(CardLocation.Any, GetCardsInOwnZone(true)),
        SpecialAutoTargetType.First => TakePassing(Math.Max(1, Rule.Amount), _ => 0),
        SpecialAutoTargetType.Last => TakePassing(Math.Max(1, Rule.Amount), left => left - 1),
        SpecialAutoTargetType.Random => TakePassing(Rule.Amount, left => Am.Random.Get(0, left)),
        SpecialAutoTargetType.NextPlayed => WaitForNextCard(),
        _ => [],
    };

    /// <summary>Has the owner pick the targets. Each pick brings along what the rule finds from the picked card.</summary>
    /// <param name="idOfPick">Called for every pick, answered or not, so that both devices draw alike.</param>
    public IEnumerator Pick(TargetSet targets, Func<int, string> idOfPick)
    {
        for (var pick = 0; pick < Rule.Amount; pick++)
        {
            var request = new SelectCardEvent { Id = idOfPick(pick), SelectLocation = Rule.Location, MadeBy = Card.PlayedBy };
            yield return Am.SettleCard(request, targets.ToList(), Passing(CardLocation.Any, Am.GetCardsFromSelection(request)));
            if (Am.GetChosenCard(request) is not { } chosen)
                continue;

            targets.Add(chosen);
            targets.UnionWith((this with { Card = chosen }).GetTargets());
            Previous.UnionWith(targets.ToList());
        }
    }

    /// <summary>Null for a card off the ice, whose index is no slot id.</summary>
    private BoardSlot? OwnSlot => Card.LastKnownLocation is { SelectLocation: CardLocation.Board } location
        ? Am.GetSlotWitId(location.SelectLocationIndex)
        : null;

    private List<IInPlayCard> GetCardsFromLocationAndPlayer(bool includePendingOnBoard) => Rule.Location switch
    {
        CardLocation.Board => Am.GetCardsOnBoard(includePendingOnBoard),
        CardLocation.Limbo => [],
        var zone => Am.GetCardsAt(zone, Card.PlayedBy),
    };

    private List<IInPlayCard> GetCardsInOwnZone(bool includingPending) =>
        OwnSlot is { } slot ? Am.GetCardsInZone(slot.GetZoneType(Am, Card.PlayedBy), Card.PlayedBy, includingPending) : [];

    /// <param name="nextIndex">Which of the candidates that are left to examine next.</param>
    private List<IInPlayCard> TakePassing(int amount, Func<int, int> nextIndex)
    {
        var candidates = GetCardsFromLocationAndPlayer(false);
        List<IInPlayCard> targets = [];
        while (targets.Count < amount && candidates.Count > 0)
        {
            var index = nextIndex(candidates.Count);
            if (Passes(Rule.Location, candidates[index], Card))
                targets.Add(candidates[index]);
            candidates.RemoveAt(index);
        }

        return targets;
    }

    private List<IInPlayCard> WaitForNextCard()
    {
        if (Action is not null)
            Am.GetOwner(Card).AddPersistentCardAction(Card, Action);
        return [];
    }

    private List<IInPlayCard> IfPassing(CardLocation location, IInPlayCard? candidate) =>
        candidate is not null && Passes(location, candidate, Card) ? [candidate] : [];

    private List<IInPlayCard> Passing(CardLocation location, List<IInPlayCard> candidates) =>
        candidates.FindAll(candidate => Passes(location, candidate, Card));

    private bool Passes(CardLocation location, IInPlayCard candidate, IInPlayCard giver) =>
        ConditionalUtil.DoesConditionsHold(Am, location, Rule.Conditions, candidate, giver);
}
