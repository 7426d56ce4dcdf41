using Tarvik.Core.Cards;
using Tarvik.Core.Cards.InPlay;
using Tarvik.Core.Rules.Queries;
using Tarvik.Core.Rules.State;
using Tarvik.Core.Rules.Turns;
using Tarvik.Game.MatchView;
using Tarvik.Game.MatchView.Banners;
using Tarvik.Game.MatchView.Cards;
using Tarvik.Game.MatchView.Dialogs;
using Tarvik.Game.MatchView.Views;

namespace Tarvik.Game.Scenes.Tutorial;

/// <summary>A card of the hand and the slot that the coach would put it in.</summary>
public sealed record Advice(VisualCard Card, VisualBoardSlot Slot)
{
    public string Name => Card.Card.Name;

    public int Power => Card.Card.CurrentPower;

    public ZoneType Zone => Card.Card.ZoneTypes[0];

    /// <summary>Who stands in the slot now.</summary>
    public IInPlayCard? Met => Slot.Slot.CurrentCard;
}

/// <summary>The tutorial match as the lessons speak of it. They go by what is on the board, since the player may do anything.</summary>
public sealed class CoachedMatch(GameViewV2 view) : Component
{
    private const int SlotsOnIce = Board.NORMAL_CARD_SLOTS_COUNT;

    private static CoachedMatch? current;

    public static bool IsOn => current is { IsDestroyed: false };

    public static CoachedMatch TheMatch => IsOn ? current! : throw new InvalidOperationException("No tutorial match is on.");

    public MatchStage Stage => view.MatchStage;

    public GameOverDialog Result => field ??= Scene.Find<GameOverDialog>(includeInactive: true)!;

    public bool IsOver => view.IsGameOverLocally;

    public bool IsWon => view.Am.Board.Winner == view.LocalPlayerId;

    public int Period => view.Am.Board.Round + 1;

    public bool IsLastTurn => view.Am.Board.IsLastTurnThisRound;

    public bool IsPlayAwaited => view.CardRequest?.Event.Id == RequestIds.PlayCard;

    public bool IsDiscardAwaited => view.CardRequest?.Event.Reason == SelectCardEvent.SelectReason.DiscardPhase;

    public bool IsMoveAwaited => IsPlayAwaited || IsDiscardAwaited;

    public VisualCard? OfferedTarget => view.CardRequest is (_, [var first, ..]) && !IsMoveAwaited ? view.GetVisualCard(first) : null;

    /// <summary>The player has let go, and the match has taken the answer.</summary>
    public bool IsAnswered => !Pointer.IsDown && view is { CardRequest: null, SlotRequest: null };

    public bool IsAtRest => !Pointer.IsDown && !Stage.PeriodChangeEffect.IsShowing
        && Hand.Count == view.Am.GetPlayer(view.LocalPlayerId)!.Hand.Count
        && !view.VisualCards.Any(card => card.Transform.IsTweening());

    public bool IsReadyForCoach => IsMoveAwaited && IsAtRest && !IsGoalShouted;

    public int OurPower => view.Am.GetCurrentTotalPower(view.LocalPlayerId);

    public int TheirPower => view.Am.GetCurrentTotalPower(view.RemotePlayerId);

    /// <summary>For example "We trail 3 to 6".</summary>
    public string Standing => OurPower == TheirPower
        ? $"We are level at *{OurPower}*"
        : $"We {(OurPower > TheirPower ? "lead" : "trail")} *{OurPower}\u00A0to\u00A0{TheirPower}*";

    public ISceneNode[] Totals => [Stage.LocalGameScore, Stage.RemoteGameScore];

    public ISceneNode[] Periods => [Stage.LocalRoundScore, Stage.RemoteRoundScore];

    public IReadOnlyList<VisualCard> Hand => Stage.CardHandHandler.Cards;

    public VisualCard Goalie => view.GetVisualCard(view.Am.GetGoalieSlot(view.LocalPlayerId).CurrentCard!);

    public bool CanGoalieHelp => IsPlayAwaited && view.Am.CanActivateGoalie(Goalie.Card) && Skaters.Any(IsOurs);

    public IEnumerable<VisualCard> Enemies => Skaters.Where(card => !IsOurs(card)).Select(view.GetVisualCard);

    /// <summary>The first card of the hand to an empty slot, by preference on the right, where the opponent's script expects it.</summary>
    public Advice? Opening => Moves.FirstOrDefault(move => move.Met is null);

    public Advice? StrongestOpening => Moves.Where(move => move.Met is null).MaxBy(move => move.Power);

    /// <summary>A clash that the player's card survives.</summary>
    public Advice? Clash => Moves.FirstOrDefault(move => move.Met is { } met && !IsOurs(met) && met.CurrentPower < move.Power);

    private static bool IsGoalShouted =>
        Scene.Roots.Any(root => root.Find<GoalBanner>() is { IsShowing: true } && root.Subtree().Any(part => part.IsTweening()));

    private IEnumerable<IInPlayCard> Skaters => Stage.VisualSlots.Take(SlotsOnIce).Select(it => it.Slot.CurrentCard).OfType<IInPlayCard>();

    private IEnumerable<Advice> Moves =>
        from card in IsPlayAwaited ? Hand : []
        from slot in view.Am.GetPlayableSlots(card.Card)
        where slot.Id < SlotsOnIce
        select new Advice(card, Stage.VisualSlots.First(visual => visual.Slot == slot));

    /// <summary>This card in the place of the weakest ally that it can reach.</summary>
    public Advice? TagIn(string name) =>
        Moves.Where(move => move.Name == name && move.Met is { } met && IsOurs(met)).MinBy(move => move.Met!.CurrentPower);

    public VisualCard? Enemy(string name) => Enemies.FirstOrDefault(card => card.Card.Name == name);

    /// <param name="row">From the top.</param>
    public ISceneNode[] Zone(int row) => [.. Stage.VisualSlots.Skip(3 * row).Take(3)];

    protected override void OnCreated() => current = this;

    private bool IsOurs(IInPlayCard card) => card.PlayedBy == view.LocalPlayerId;
}
