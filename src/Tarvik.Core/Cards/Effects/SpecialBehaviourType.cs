/*
 * Ties each behaviour that an action can name to the class that carries it out.
 * ActionBehaviour.Behaviour holds the member, and the attribute on the member holds the buff's
 * type, so a new behaviour needs both a member and an attribute here. The typeof references make
 * the compiler check that the classes exist.
 */
using Tarvik.Core.Rules.Buffs.Direct;
using Tarvik.Core.Rules.Buffs.Selecting;
using Tarvik.Foundation.Helpers;

namespace Tarvik.Core.Cards.Effects;

/// <summary>What a buff does to the card that holds it. A member without a class does nothing.</summary>
public enum SpecialBehaviourType
{
    /// <summary>
    /// The value ActionBehaviour.Behaviour has when the data sets none, so such an action has no
    /// effect.
    /// </summary>
    None = 0,
    [EnumMemberClassType(typeof(ChangePowerBuff))] ChangePower = 1,
    RemovePower = 2,
    [EnumMemberClassType(typeof(MoveCardBuff))] MoveCard = 3,
    AddBehaviour = 4,
    [EnumMemberClassType(typeof(DrawCardBuffV2))] DrawCard = 5,
    [EnumMemberClassType(typeof(PlayCardBuff))] PlayCard = 6,
    [EnumMemberClassType(typeof(PlayImmediatelyBuff))] PlayCardImmediately = 7,
    [EnumMemberClassType(typeof(AddAttributeBuff))] AddAttribute = 8,
    [EnumMemberClassType(typeof(ResetCardBuff))] ResetCard = 9,
    [EnumMemberClassType(typeof(DiscardCardBuff))] DiscardCard = 10,
    [EnumMemberClassType(typeof(CreateCardBuff))] CreateCard = 11,
    [EnumMemberClassType(typeof(ReturnCardBuff))] ReturnCard = 12,
    [EnumMemberClassType(typeof(ShuffleCardBuff))] ShuffleCard = 13,
    [EnumMemberClassType(typeof(PlayTargetBuff))] PlayCardTarget = 14,
    [EnumMemberClassType(typeof(ShootBuff))] Shoot = 15,
    [EnumMemberClassType(typeof(KnockOutCardBuff))] KnockOutCard = 16,
    [EnumMemberClassType(typeof(DiscardPhaseBuff))] DiscardPhase = 17,
}
