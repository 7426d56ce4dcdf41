namespace Tarvik.Core.Rules.Queries;

public static partial class ConditionalUtil
{
    /// <summary>Whether enough of the owner's standing cards meet each requirement.</summary>
    public static bool DoesPlayRequirementsHold(ActionManager am, string cardOwner, List<PlayRequirement> requirements)
    {
        foreach (var requirement in requirements)
        {
            if (CountMeeting(am, cardOwner, requirement) < requirement.CardsRequired)
                return false;
        }

        return true;
    }

    /// <summary>
    /// Whether the card may be played now: it is not an untargetable card outside the hand, nor a manager while the opponent
    /// has an anti-manager, and its owner's standing cards meet its requirements.
    /// </summary>
    public static bool CanBePlayed(ActionManager am, IInPlayCard card) =>
        !IsOutOfReach(card) && !(card.IsManager() && FacesAntiManager(am, card.PlayedBy))
        && DoesPlayRequirementsHold(am, card.PlayedBy, card.Requirements);

    internal static bool FacesAntiManager(ActionManager am, string? playerId)
    {
        var opponentId = am.GetOtherPlayerId(playerId);
        foreach (var slot in am.Board.Slots)
        {
            if (slot.CurrentCard is { } card && card.PlayedBy == opponentId && card.HasAttribute(SpecialAttribute.AntiManager))
                return true;
        }

        return false;
    }

    private static bool IsOutOfReach(IInPlayCard card) =>
        card.LastKnownLocation.SelectLocation != CardLocation.Hand && card.HasAttribute(SpecialAttribute.Untargetable);

    private static int CountMeeting(ActionManager am, string owner, PlayRequirement requirement)
    {
        var count = 0;
        foreach (var slot in am.Board.Slots)
        {
            if (slot.CurrentCard is { } card && card.PlayedBy == owner && Meets(am, card, requirement))
                count++;
        }

        return count;
    }

    private static bool Meets(ActionManager am, IInPlayCard card, PlayRequirement requirement) =>
        requirement.Operator == ConditionalOperatorType.None
        || TryHoldCondition(GetConditionalValue(am, card, requirement.Require), requirement.Value, requirement.Operator);
}
