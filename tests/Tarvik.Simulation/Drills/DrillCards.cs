/*
 * Defines the card pool for matches that put the engine under strain. Pool joins the hand-written
 * cards with 120 generated ones, sends them through JSON and drafts mixed decks from the result.
 * Crossed draws its cards from a generator with a fixed seed, so the seed of a match is enough to
 * repeat it. Effects that read a hand or deck mostly carry InOwnTurn, because the opponent's
 * device holds placeholders there and could not work out the same result.
 */
using static Tarvik.Core.Cards.CardLocation;
using static Tarvik.Core.Cards.Effects.ConditionalOperatorType;
using static Tarvik.Core.Cards.Effects.SpecialAutoTargetType;
using static Tarvik.Core.Cards.Effects.SpecialBehaviourType;
using static Tarvik.Core.Cards.Effects.SpecialTriggerType;
using static Tarvik.Simulation.Drills.Drill;
using Trait = Tarvik.Core.Cards.Effects.ConditionalAttributeType;

namespace Tarvik.Simulation.Drills;

/// <summary>
/// A set made to strain the engine. It uses every behaviour, target rule and value method, and keeps only to what a
/// replay needs: hidden cards are read by their owner alone, in their own turn, and no effect feeds itself.
/// </summary>
public static class DrillCards
{
    private const CardLocation Ice = CardLocation.Board;

    /// <summary>Read back from JSON, as the game gets its cards.</summary>
    public static CardPool Pool { get; } = CardPool.OfMixedDecks(
        CardCatalogue.FromJson(new CardCatalogue([.. HandWritten(), .. Crossed(new System.Random(1)).Take(120)]).ToJson()));

    /// <summary>
    /// Asks about the card that gives the effect, not the one that receives it. It can therefore be
    /// added to a target in any zone without limiting which cards are chosen there.
    /// </summary>
    private static CardActionCondition InOwnTurn => Has(Trait.IsAlly, EqualTo, true, ConditionalCardComparerType.BuffGiver);

    /// <summary>The cards that reach into hands and decks, ask for cards or make new ones.</summary>
    public static IEnumerable<CardV2> HandWritten() =>
    [
        Goalie("wall", 3),
        Goalie("medic", 2).On(OnCardActivated, Pick(), ChangePower, 2),
        Goalie("gambler", 2).On(OnCardActivated, Aim(SpecialAutoTargetType.Random, Hand, 2), DiscardCard)
            .On(OnCardActivated, Me, Shoot),
        Goalie("feeder", 2).On(OnCardActivated, Me, PlayCard, 1).In(Hand),
        Goalie("warden", 4).With(SpecialAttribute.Untargetable).On(OnCardActivated, Aim(InFront), MoveCard),

        Skater("token", 1).With(SpecialAttribute.Temporary).On(OnCardCreated, Me, ChangePower, 1),
        Skater("rookie", 2).On(OnCardDrawn, Me, ChangePower, 1).Once(),
        Skater("eager", 2).On(OnCardDrawn, Me.Where(InOwnTurn), PlayCardImmediately).Once(),
        Skater("sore", 3).On(OnCardDiscarded, Me.Where(InOwnTurn), PlayCardTarget),
        Skater("enforcer", 5).With(SpecialAttribute.Enforcer, SpecialAttribute.ImmuneToDecreaseInPower),
        Skater("heckler", 3).With(SpecialAttribute.AntiManager, SpecialAttribute.Tenacious),
        Needy(Skater("veteran", 7), new PlayRequirement { Require = Trait.CurrentPower, Operator = GreaterThan, Value = 2 }),

        Played("scout", Aim(First, Deck, 2), DrawCard),
        Played("digger", Aim(Last, Deck).Where(Has(Trait.BasePower, GreaterThan, 3)), DrawCard),
        Played("mentor", Pick(Hand, 2), ChangePower, 2),
        Played("talker", Aim(All, Hand).Where(Has(Trait.BasePower, LessThan, 4)), ChangePower, 1),
        Played("trader", Pick(Hand), ShuffleCard).In(Deck).On(OnCardPlayed, Aim(First, Deck).Where(InOwnTurn), DrawCard),
        Played("caller", Aim(SpecialAutoTargetType.Random, Deck), PlayCardImmediately).Once(),
        Played("nudger", Aim(First, Hand), PlayCardTarget),
        Played("captain", Me, PlayCard, 2).In(Hand).Once(),
        Played("healer", Aim(Last, Graveyard).Where(Has(Trait.BasePower, GreaterThan, 4)), PlayCardImmediately),
        Played("purger", Me, DiscardPhase, 2).On(OnCardPlayed, Aim(Previous), ShuffleCard).In(Deck),
        Played("sweeper", Me, DiscardPhase, 1),
        Played("summoner", Me, CreateCard, "token").In(Ice),
        Played("parent", Me, CreateCard, "rookie").In(Deck).On(OnCardPlayed, Aim(Last, Deck).Where(InOwnTurn), DrawCard),
        Played("giver", Me, CreateCard, "token").In(Hand).On(OnCardPlayed, Me, CreateCard, "rookie").In(Graveyard),
        Played("zoner", Pick().Where(IsSkater), ChangePower, -2).Set(action => action.Target.SelectType = InZone),
        Played("omen", Aim(NextPlayed).Where(IsEnemy), ChangePower, -3),
        Played("booster", Aim(NextPlayed), AddAttribute, new[] { SpecialAttribute.Tenacious, SpecialAttribute.Enforcer })
            .Until(OnCardStayedAfterRoundEnd),
        Skater("early", 4).On(OnCardEnter, Me.Where(InOwnTurn), PlayCard, 1).In(Hand).Once(),
        Skater("phoenix", 2).On(OnCardKnockedOut, Me, CreateCard, "token").In(Ice),
        Skater("grower", 2).On(OnCardPlaced, Me, ChangePower, 1).Set(action => action.Behaviour.GrantEvent = OnTurnStart),
        Skater("amnesiac", 3).On(OnTurnStart, Aim(InZone), ResetCard),
        Skater("picky", 3).On(OnTurnStart, Pick().Where(IsSkater), ChangePower, 1).On(OnTurnEnd, Pick(Hand), ChangePower, 1),
        Skater("opener", 3).With(SpecialAttribute.Tenacious).On(OnRoundStart, Aim(First, Deck).Where(InOwnTurn), DrawCard),
        Skater("watcher", 3).With(SpecialAttribute.Tenacious).On(OnCardDrawn, Aim(Invoker), ChangePower, 1).ForOthers(),
        Skater("sniper", 3).On(OnCardShoot, Aim(First, Deck).Where(InOwnTurn), DrawCard),
        Skater("finisher", 3).On(
            OnCardShoot, Me.Where(Has(Trait.TotalPower, GreaterThan, 8, ConditionalCardComparerType.Shooter)), ChangePower, 2),
        Manager("coach")
            .On(OnCardPlaced, Aim(AllIncludingPending), ChangePower, Counted(ActionValueMethod.CountAndMultiply, 1, 2)),
        Manager("agent").On(OnCardPlaced, Pick().Where(IsSkater), ReturnCard),
    ];

    /// <summary>
    /// The static imports bring in both a target rule and a Drill property called Self, so the bare
    /// name would be ambiguous. This one is the ready-made target, new at each read.
    /// </summary>
    private static ActionTarget Me => Drill.Self;

    /// <summary>Every kind of thing that can happen on the ice, at every moment of a play, to whoever is near.</summary>
    private static IEnumerable<CardV2> Crossed(System.Random random)
    {
        // The triggers for drawing, discarding and creating a card are absent here. The
        // hand-written cards cover those, where each can be given its own conditions.
        SpecialTriggerType[] triggers =
        [
            OnCardEnter, OnCardTrySlot, OnCardPlaced, OnCardMove, OnCardPlayed, OnCardTagIn, OnCardTagOut, OnCardClashBegin,
            OnCardAttack, OnCardDefend, OnCardSurvivedClash, OnCardKilledByClash, OnCardClashEnd, OnCardKnockedOut,
            OnCardPowerChanged, OnTurnStart, OnTurnEnd, OnRoundEnd, OnCardRemovedAfterRoundEnd, OnCardShoot, OnPlayerShoot,
        ];
        // Self is listed twice among eleven entries, so it comes up in 2 of 11 draws and the other
        // rules in 1 of 11.
        SpecialAutoTargetType[] rules =
        [
            SpecialAutoTargetType.Self, SpecialAutoTargetType.Self, Invoker, InPlace, InFront, InZone, InZoneIncludingPending,
            AllIncludingPending, SpecialAutoTargetType.Random, First, Last,
        ];
        (SpecialBehaviourType Behaviour, object? Value)[] effects =
        [
            (ChangePower, -3), (ChangePower, 4), (ChangePower, Counted(ActionValueMethod.CurrentPowerOfGiver)),
            (ChangePower, Counted(ActionValueMethod.SumOfAttribute, -1)), (KnockOutCard, null), (ReturnCard, null),
            (ShuffleCard, null), (DiscardCard, null), (MoveCard, null), (MoveCard, null), (Shoot, null),
            (AddAttribute, new[] { SpecialAttribute.Untargetable }),
        ];

        // Each entry is equally likely, so repeating one raises its odds. Of the twelve effects,
        // four change power and two move a card, which gives them 4 and 2 chances in 12.
        T AnyOf<T>(T[] items) => items[random.Next(items.Length)];
        // Never ends by itself, so the caller must limit it, as Pool does with Take. The cards
        // share one random stream: a new entry in a list above, or one more draw in the loop,
        // changes the cards that follow.
        for (var number = 0; ; number++)
        {
            // The dash keeps action ids apart from card ids. The second action of card 1 is
            // "drill1-1"; without the dash it would be "drill11", the id of card 11. The upper
            // bound is exclusive, so power runs from 1 to 7.
            var card = Skater($"drill{number}-", random.Next(1, 8));
            for (var action = 0; action < 2; action++)
            {
                var (rule, effect) = (AnyOf(rules), AnyOf(effects));
                // Once keeps an effect from setting itself off again, as a power change triggered
                // by OnCardPowerChanged would. IsSkater keeps the effects away from goalies. The
                // zone is set for every effect, whether or not its behaviour moves a card.
                card.On(AnyOf(triggers), Aim(rule).Where(IsSkater), effect.Behaviour, effect.Value).In(Deck).Once();
                // A card that reacts only to itself would be its own invoker, so the Invoker rule
                // always listens to others. The remaining rules do so in one case of four.
                if (rule == Invoker || random.Next(4) == 0)
                    card.ForOthers();
                // Has one action in three revoked at the start of a turn. This must come after On,
                // since Until changes the latest action.
                if (random.Next(3) == 0)
                    card.Until(OnTurnStart);
            }

            yield return card;
        }
    }

    /// <summary>
    /// Adds InOwnTurn after any conditions the target already has, so "digger" needs both a base
    /// power above 3 and its owner's turn. Only this first action gets it: a further On that reads
    /// a hidden zone has to add it itself, as "trader" does.
    /// </summary>
    private static CardV2 Played(string name, ActionTarget target, SpecialBehaviourType behaviour, object? value = null) =>
        Skater(name, 3).On(OnCardPlayed, target.Where(InOwnTurn), behaviour, value);

    /// <summary>
    /// Requirements belong to the card rather than to an action, so the action from Set is ignored.
    /// "veteran" has no actions at all and still gets its requirement.
    /// </summary>
    private static CardV2 Needy(CardV2 card, PlayRequirement requirement) => card.Set(_ => card.Requirements.Add(requirement));
}
