/*
 * Groups an amount in one object that, once set as a CardAction's ActionValue, overrides that
 * record's own amount members; MaxCardCount has no counterpart there.
 */
using Tarvik.Core.Cards.Effects.Values;

namespace Tarvik.Core.Cards.Legacy;

public sealed class CardActionValue
{
    public ValueTypeWrapper Value { get; set; } = new();

    public BuffAmountCountMethodType CountMethod { get; set; }

    public CardLocation CountLocation { get; set; }

    public int MaxCardCount { get; set; }

    public List<CardActionCondition> Conditions { get; set; } = [];
}

public enum BuffAmountCountMethodType
{
    Constant = 0,
    Cards = 1,
    Power = 2,
}
