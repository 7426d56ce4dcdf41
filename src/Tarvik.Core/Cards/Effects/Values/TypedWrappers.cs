/*
 * Fixes the type of Val for each kind of constant in the effect data. Val gives the type's default
 * while nothing is held, but GetValue gives null.
 */
namespace Tarvik.Core.Cards.Effects.Values;

public sealed class WrappedBool : ValueTypeWrapper<bool>;

/// <summary>
/// ActionValue and CardActionCondition start with an empty one, so their constant reads as null,
/// not 0, until set.
/// </summary>
public sealed class WrappedInt : ValueTypeWrapper<long>;

public sealed class WrappedString : ValueTypeWrapper<string>;

public sealed class WrappedList_SpecialAttribute : ValueTypeWrapper<List<SpecialAttribute>>;

public sealed class WrappedRarity : ValueTypeWrapper<Rarity>;

public sealed class WrappedAttribute : ValueTypeWrapper<SpecialAttribute>;

public sealed class WrappedZonePosition : ValueTypeWrapper<ZonePosition>;

public sealed class WrappedZoneType : ValueTypeWrapper<ZoneType>;

public sealed class WrappedConditionalAttribute : ValueTypeWrapper<ConditionalAttributeType>;

public sealed class WrappedTriggerEvent : ValueTypeWrapper<SpecialTriggerType>;

public sealed class WrappedCardLocation : ValueTypeWrapper<CardLocation>;
