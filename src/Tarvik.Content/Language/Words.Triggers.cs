using static Tarvik.Core.Cards.Effects.ConditionalAttributeType;
using static Tarvik.Core.Cards.Effects.ConditionalCardComparerType;
using static Tarvik.Core.Cards.Effects.ConditionalOperatorType;
using static Tarvik.Core.Cards.Effects.SpecialTriggerType;

namespace Tarvik.Content.Language;

internal static partial class Words
{
    /// <summary>Before any clash or tag, while the card is not yet standing and so is not counted.</summary>
    public static Trigger OnEnter => new(OnCardEnter);

    /// <summary>After any clash or tag, so that a further play cannot take the slot first.</summary>
    public static Trigger OncePlayed => new(OnCardPlayed);

    public static Trigger OnAttack => new(OnCardAttack);

    public static Trigger OnDefend => new(OnCardDefend);

    public static Trigger OnClashWon => new(OnCardSurvivedClash);

    public static Trigger OnKnockedOut => new(OnCardKnockedOut);

    public static Trigger OnTagIn => new(OnCardTagIn);

    public static Trigger OnTagOut => new(OnCardTagOut);

    /// <summary>Just before this card is tagged out, while it still has its power and can reach the newcomer.</summary>
    public static Trigger OnHandOver => new Trigger(OnCardTrySlot).By(Allies.InThisSlot());

    public static Trigger OnStay => new(OnCardStayedAfterRoundEnd);

    public static Trigger OnDraw => new(OnCardDrawn);

    public static Trigger OnDiscard => new(OnCardDiscarded);

    public static Trigger OnUse => new(OnCardActivated) { IsOnce = true };

    public static Trigger TurnStart => new(OnTurnStart);

    public static Trigger TurnEnd => new(OnTurnEnd);

    public static Trigger OnAnyShot => new(OnCardShoot);

    public static Trigger OnYourShot => OnAnyShot.If(Compare.Sides((Shooter, PlayerId), EqualTo, (BuffGiver, PlayedBy)));

    public static CardActionCondition YouLead => Compare.Sides((Player, TotalPower), GreaterThan, (Opponent, TotalPower));

    public static CardActionCondition YouTrail => Compare.Sides((Player, TotalPower), LessThan, (Opponent, TotalPower));

    public static CardActionCondition ItsYourTurn => Compare.Value(BuffGiver, IsAlly, EqualTo, true);

    public static CardActionCondition PeriodIs(int period) => Compare.Value(Player, Round, EqualTo, period - 1);

    public static CardActionCondition ThisIsIn(ZonePosition lane) =>
        Compare.Value(BuffGiver, ConditionalAttributeType.ZonePosition, EqualTo, lane);

    public static CardActionCondition YouHave(SpecialAttribute attribute) =>
        Compare.Value(Player, Attributes, Contains, attribute);
}
