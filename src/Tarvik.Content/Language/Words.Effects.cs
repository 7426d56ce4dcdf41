/*
 * Supplies the effects and amounts that card texts are written with, each a fresh immutable record
 * that a card can adjust using "with" or the methods of Effect and Amount. Effect.ToData later
 * turns them into engine data.
 */
using Does = Tarvik.Core.Cards.Effects.SpecialBehaviourType;

namespace Tarvik.Content.Language;

internal static partial class Words
{
    public static Effect KnockOut => new(Does.KnockOutCard, 0);

    public static Effect Move => new(Does.MoveCard, 0);

    public static Effect Draw => new(Does.DrawCard, 1);

    public static Effect Discard => new(Does.DiscardCard, 0);

    public static Effect Reset => new(Does.ResetCard, 0);

    public static Effect ReturnToHand => new(Does.ReturnCard, 0);

    public static Effect ShuffleIntoDeck => new(Does.ShuffleCard, 0) { Zone = CardLocation.Deck };

    public static Effect Shoot => new(Does.Shoot, 0);

    /// <summary>Plays the target from a deck or an Out pile; the player picks only its slot.</summary>
    public static Effect PlayAtOnce => new(Does.PlayCardImmediately, 0);

    /// <summary>Has the player play the target from the hand.</summary>
    public static Effect PlayIt => new(Does.PlayCardTarget, 0);

    /// <summary>Does nothing, but being targeted shows a hidden card to the other device.</summary>
    public static Effect Reveal => Power(0) with { GrantEvent = SpecialTriggerType.None };

    /// <summary>
    /// Setting a revoke event makes ToData keep the buff after it is granted and remove it on that
    /// event, so the attribute lasts for one stay.
    /// </summary>
    public static Effect StayOnce =>
        Grant(SpecialAttribute.Tenacious) with { RevokeEvent = SpecialTriggerType.OnCardStayedAfterRoundEnd };

    public static Amount ItsPower => new(1, ActionValueMethod.CurrentPowerOfGiver);

    public static Effect Power(Amount change) => new(Does.ChangePower, change);

    /// <summary>
    /// The cast to long is needed here because Compare.Constant converts only a bare enum or int,
    /// not the items of a list.
    /// </summary>
    public static Effect Grant(SpecialAttribute attribute) =>
        new(Does.AddAttribute, new Amount(new List<object> { (long)attribute }));

    /// <summary>
    /// The offered cards are described through AsCounted, where "ally" means the side whose turn it
    /// is.
    /// </summary>
    public static Effect PlayFromHand(Who who) => new(Does.PlayCard, 1) { Zone = CardLocation.Hand, Offered = who };

    public static Effect DiscardFromHand(int cards) => new(Does.DiscardPhase, cards);

    /// <summary>
    /// Stores the id that the draft has now. WithId returns a new draft, so pass the pinned one.
    /// </summary>
    public static Effect Create(CardDraft card, CardLocation into) => new(Does.CreateCard, new Amount(card.Id)) { Zone = into };

    /// <summary>
    /// PerEach(Allies, 2) stores the factor 2 and counts on the ice, without a limit unless UpTo
    /// sets one.
    /// </summary>
    public static Amount PerEach(Who who, int each) => new(each, ActionValueMethod.CountAndMultiply, who);

    public static Amount PowerOf(Who who) => new(1, ActionValueMethod.SumOfAttribute, who);
}
