using Tarvik.Foundation.Helpers;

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

    /// <summary>Keeps in the list, in order, the cards whose own requirements hold for their owner, and gives it back.</summary>
    public static List<IInPlayCard> GetCardsWherePlayRequirementsHold(ActionManager am, List<IInPlayCard> cards)
    {
        return cards.KeepWhere(am, static (am, card) => DoesPlayRequirementsHold(am, card.PlayedBy, card.Requirements));
    }

    /// <summary>
    /// Keeps in the list, in order, the cards that pass the default play filters, and gives it back: it drops untargetable
    /// cards outside the hand, and managers while the opponent has an anti-manager.
    /// </summary>
    public static List<IInPlayCard> GetCardsWherePlayDefaultConditionsHold(ActionManager am, List<IInPlayCard> cards)
    {
        return cards.KeepWhere(
            am, static (am, card) => !IsOutOfReach(card) && !(card.IsManager() && FacesAntiManager(am, card.PlayedBy)));
    }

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
