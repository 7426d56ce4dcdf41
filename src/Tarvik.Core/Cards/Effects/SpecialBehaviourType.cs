namespace Tarvik.Core.Cards.Effects;

/// <summary>What a buff does to the card that holds it.</summary>
public enum SpecialBehaviourType
{
    None = 0,
    ChangePower = 1,
    RemovePower = 2,
    MoveCard = 3,
    AddBehaviour = 4,
    DrawCard = 5,
    PlayCard = 6,
    PlayCardImmediately = 7,
    AddAttribute = 8,
    ResetCard = 9,
    DiscardCard = 10,
    CreateCard = 11,
    ReturnCard = 12,
    ShuffleCard = 13,
    PlayCardTarget = 14,
    Shoot = 15,
    KnockOutCard = 16,
    DiscardPhase = 17,
}
