/*
 * Fixes the number behind each choice of target, condition and amount; an unset SpecialAction
 * property holds the zero one, such as Self.
 */
namespace Tarvik.Core.Cards.Legacy;

public enum SpecialTargetEntityType
{
    Self = 0,
    Ally = 1,
    Opponent = 2,
    Team = 3,
    Any = 4,
}

public enum SpecialTargetConditionActiveType
{
    None = 0,
    While = 1,
}

public enum SpecialTargetConditionFrequency
{
    Once = 0,
    Repeat = 1,
}

/// <summary>
/// Worked out from a count by SpecialAction.TargetAmountType.
/// </summary>
public enum SpecialTargetAmountType
{
    None = 0,
    Single = 1,
    Multiple = 2,
    All = 3,
}

public enum AmountType
{
    CardsOfTeamId = 0,
    CardsOnHand = 1,
    CardsOnInZone = 2,
    PowerOfTarget = 3,
    SumPowerOfCardsInZone = 4,
}
