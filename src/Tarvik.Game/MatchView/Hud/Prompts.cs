/*
 * Turns a request for a card or slot, the opponent's turn or a period's result into one line of
 * text. It keeps no state. The public methods are switches in which the first matching arm wins,
 * so specific arms must stay above general ones. A card request is judged by its id first, then by
 * its reason, then by where the card is to come from. IsLastTurnThisRound decides whether the
 * texts for both players' turns speak of a shot already made.
 */
using Tarvik.Core.Cards;
using Tarvik.Core.Cards.InPlay;
using Tarvik.Core.Rules.State;
using Tarvik.Core.Rules.Turns;

namespace Tarvik.Game.MatchView.Hud;

/// <summary>The state of play in words, short enough for the <see cref="Prompt"/>.</summary>
public static class Prompts
{
    /// <param name="source">The card whose effect asks, if any.</param>
    public static string For(SelectCardEvent request, Board board, IInPlayCard? source) => request switch
    {
        { Id: RequestIds.PlayCard } when board.IsLastTurnThisRound => "They have shot! Play one last card, or pass",
        { Id: RequestIds.PlayCard } => "Your turn: drag a card onto the ice, or shoot",
        { Reason: SelectCardEvent.SelectReason.DiscardPhase } => "Discard as many as you like, then press Done",
        { Reason: SelectCardEvent.SelectReason.Discard } => From(source, "drag a card to the bench to discard it"),
        { SelectLocation: CardLocation.Hand } => From(source, "play a glowing card from your hand"),
        _ => From(source, "tap a glowing card to target it"),
    };

    /// <summary>
    /// The selection type is tested before the card, so a manager that is moved nearby gets the
    /// text about green spots, not the one about the bench. The manager arm also needs a card to be
    /// present.
    /// </summary>
    public static string For(SelectSlotEvent request) => request switch
    {
        { SelectionType: SelectSlotEvent.SlotSelection.Custom } => $"Put {request.Card?.Name} on the bench to discard",
        { SelectionType: SelectSlotEvent.SlotSelection.Nearby } => $"Tap a green spot to move {request.Card?.Name} there",
        { Card: { } card } when card.IsManager() => $"Put {card.Name} on the bench",
        _ => $"Choose a green spot for {request.Card?.Name}",
    };

    /// <summary>For the opponent's turn. A shot that the player did not ask for is explained.</summary>
    public static string Waiting(Board board) => board.CurrentTurnData?.ShootStatus switch
    {
        _ when !board.IsLastTurnThisRound => "Opponent's turn",
        ShootStatus.ShootByMaxCardsOnIce => "Six on the ice, so you shoot! They get one last turn",
        ShootStatus.ShootByZeroCardsOnHand => "Nothing left to play, so you shoot! One last turn for them",
        ShootStatus.ShootByCardAction => "Your card shoots! They get one last turn",
        _ => "You have shot! They get one last turn",
    };

    /// <param name="didWin">None for level totals.</param>
    public static string PeriodResult(bool? didWin) => didWin switch
    {
        true => "You have more power: the period is yours",
        false => "They have more power: the period is theirs",
        null => "Level on power: nobody scores",
    };

    /// <summary>
    /// A source named Tackler gives "Tackler: tap a glowing card to target it". Without a source
    /// the request stands alone.
    /// </summary>
    private static string From(IInPlayCard? source, string what) => source is null ? what : $"{source.Name}: {what}";
}
