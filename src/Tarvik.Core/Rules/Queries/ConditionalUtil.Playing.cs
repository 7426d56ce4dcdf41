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

    public static List<IInPlayCard> GetCardsWherePlayRequirementsHold(ActionManager am, List<IInPlayCard> cards) =>
        cards.FindAll(card => DoesPlayRequirementsHold(am, card.PlayedBy, card.Requirements));

    /// <summary>Drops untargetable cards outside the hand, and managers while the opponent has an anti-manager.</summary>
    public static List<IInPlayCard> GetCardsWherePlayDefaultConditionsHold(ActionManager am, List<IInPlayCard> cards) =>
        cards.FindAll(card => !IsOutOfReach(card) && !(card.IsManager() && FacesAntiManager(am, card.PlayedBy)));

    internal static bool FacesAntiManager(ActionManager am, string? playerId) =>
        am.GetCardsOnBoard(am.GetOtherPlayerId(playerId)).Exists(card => card.HasAttribute(SpecialAttribute.AntiManager));

    private static bool IsOutOfReach(IInPlayCard card) =>
        card.LastKnownLocation.SelectLocation != CardLocation.Hand && card.HasAttribute(SpecialAttribute.Untargetable);

    private static int CountMeeting(ActionManager am, string owner, PlayRequirement requirement) =>
        am.GetCardsOnBoard(owner).Count(card => requirement.Operator == ConditionalOperatorType.None
            || TryHoldCondition(GetConditionalValue(am, card, requirement.Require), requirement.Value, requirement.Operator));
}
