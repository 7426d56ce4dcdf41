/*
 * Keeps the power totals, round scores, pile counts and card figures in step with the engine.
 * Power changes arrive through AnimateOnCardPowerChanged, while CatchUpWithEffects redraws cards
 * and totals after a processed effect and at a turn's end. Introduce fills in a player's counts
 * and subscribes to later changes. Totals are read afresh from Am, and the label's text is the
 * only record of the last one shown.
 */
using Tarvik.Core.Cards;
using Tarvik.Core.Cards.InPlay;
using Tarvik.Core.Rules.Queries;
using Tarvik.Core.Rules.State;

namespace Tarvik.Game.MatchView.Views;

// The scoreboard, and the figures on the cards.
public partial class GameViewV2
{
    /// <summary>
    /// The order must match that of the count labels, since a location's index here picks its
    /// label.
    /// </summary>
    private static readonly CardLocation[] CountedLocations = [CardLocation.Hand, CardLocation.Deck, CardLocation.Graveyard];

    protected virtual void AnimateOnCardPowerChanged(IInPlayCard card)
    {
        // The engine goes on before the check below, so a card without a visual does not hold it
        // up.
        Am.ContinueFlow();
        if (FindVisualCard(card) is not { } visual)
            return;

        visual.CardContentSetter.AnimatePowerLabel(card.CurrentPower);
        UpdateCurrentPowerScore();
    }

    protected virtual void UpdateCurrentPowerScore()
    {
        Show(stage.LocalGameScore, stage.BlueSpark, LocalPlayerId);
        Show(stage.RemoteGameScore, stage.RedSpark, RemotePlayerId);

        void Show(Label score, Particles spark, string playerId)
        {
            var total = $"{Am.GetCurrentTotalPower(playerId)}";
            // Comparing texts keeps the spark for real changes; a refresh that ends at the same
            // total stays quiet.
            if (score.Text != total)
                spark.Play();
            score.Text = total;
        }
    }

    protected void UpdateRoundScores()
    {
        stage.LocalRoundScore.Text = RoundScoreOf(LocalPlayerId);
        stage.RemoteRoundScore.Text = RoundScoreOf(RemotePlayerId);
    }

    private string RoundScoreOf(string playerId) => $"{Am.Board.GetRoundScore(playerId)}";

    private void Introduce(InGamePlayer player)
    {
        (player.Id == LocalPlayerId ? stage.NameLeft : stage.NameRight).Text = player.DisplayName.Split(' ')[0];
        // The event tells only of later changes, so the loop below writes the first counts itself.
        player.OnCardCollectionsChanged += OnCardCollectionsChanged;
        foreach (var location in CountedLocations)
            OnCardCollectionsChanged(player, location);
    }

    /// <summary>
    /// A location that is not counted has index -1, which yields no label, and the assignment is
    /// skipped.
    /// </summary>
    private void OnCardCollectionsChanged(InGamePlayer player, CardLocation cardLocation) =>
        (player.Id == LocalPlayerId ? stage.LocalCardCounts : stage.RemoteCardCounts).ElementAtOrDefault(Array.IndexOf(CountedLocations, cardLocation))?.Text =
            $"{player.GetCards(cardLocation).Count}";

    /// <summary>A reset, a gained attribute or a card's leaving changes what is shown, with no event to say so.</summary>
    private void CatchUpWithEffects()
    {
        foreach (var visual in visualCards.Where(visual => IsOnIce(visual.Card) || IsInLocalHand(visual.Card)))
            visual.CardContentSetter.ShowChanges();
        UpdateCurrentPowerScore();
    }
}
