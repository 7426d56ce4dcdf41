namespace Tarvik.Content.Language;

/// <summary>What an ability does to each of its targets.</summary>
internal sealed record Effect(SpecialBehaviourType Behaviour, Amount Amount)
{
    public SpecialTriggerType GrantEvent { get; init; } = SpecialTriggerType.OnBuffReceived;

    public SpecialTriggerType RevokeEvent { get; init; }

    /// <summary>The zone that the behaviour plays from, shuffles into or creates into.</summary>
    public CardLocation? Zone { get; init; }

    /// <summary>The cards that the behaviour offers for play.</summary>
    public Who? Offered { get; init; }

    public Effect UntilYourNextTurn() => this with { RevokeEvent = SpecialTriggerType.OnTurnStart };

    public Effect AtEachOfItsTurns() => this with { GrantEvent = SpecialTriggerType.OnTurnStart };

    /// <param name="onIceOnly">Spares a target that an earlier target's fate has already taken off the ice.</param>
    public ActionBehaviour ToData(bool onIceOnly)
    {
        var isRevoked = RevokeEvent != SpecialTriggerType.None;
        var behaviour = new ActionBehaviour
        {
            GrantEvent = GrantEvent,
            Behaviour = Behaviour,
            RevokeEvent = RevokeEvent,
            RemoveOnGrant = GrantEvent == SpecialTriggerType.OnBuffReceived && !isRevoked,
            RemoveOnRevoke = isRevoked,
            GrantConditions = onIceOnly ? [TargetIsOnIce()] : [],
            BehaviourConditions = Offered?.AsCounted() ?? [],
        };
        if (Zone is { } zone)
            behaviour.Extras[ActionBehaviour.LocationKey] = zone.ToString();

        // Taking a boost back must not knock out a skater who has spent it in a clash.
        if (isRevoked && Behaviour == SpecialBehaviourType.ChangePower)
            behaviour.Extras[ActionBehaviour.CanTakeBelowZeroKey] = bool.FalseString;
        return behaviour;
    }

    private static CardActionCondition TargetIsOnIce() => Compare.Value(
        ConditionalCardComparerType.BuffReceiver, ConditionalAttributeType.CardLocation,
        ConditionalOperatorType.EqualTo, CardLocation.Board);
}
