using Tarvik.Core.Cards;
using Tarvik.Core.Cards.InPlay;
using Tarvik.Core.Rules.Queries;
using Tarvik.Core.Rules.State;
using Tarvik.Game.MatchView.Hud;

namespace Tarvik.Game.MatchView.Views;

// The scoreboard, and the figures on the cards.
public partial class GameViewV2
{
    private static readonly CardLocation[] CountedLocations = [CardLocation.Hand, CardLocation.Deck, CardLocation.Graveyard];

    protected virtual void AnimateOnCardPowerChanged(IInPlayCard card)
    {
        Am.ContinueFlow();
        if (FindVisualCard(card) is not { } visual)
            return;

        visual.CardContentSetter.AnimatePowerLabel(card.CurrentPower);
        UpdateCurrentPowerScore();
    }

    protected virtual void UpdateCurrentPowerScore()
    {
        foreach (var playerId in (ReadOnlySpan<string>)[LocalPlayerId, RemotePlayerId])
        {
            var (side, total) = (SideOf(playerId), $"{Am.GetCurrentTotalPower(playerId)}");
            if (side.GameScore.Text != total)
                side.Spark.Play();
            side.GameScore.Text = total;
        }
    }

    protected void UpdateRoundScores()
    {
        stage.Scoreboard.Local.RoundScore.Text = RoundScoreOf(LocalPlayerId);
        stage.Scoreboard.Remote.RoundScore.Text = RoundScoreOf(RemotePlayerId);
    }

    private string RoundScoreOf(string playerId) => $"{Am.Board.GetRoundScore(playerId)}";

    private ScoreboardSide SideOf(string playerId) =>
        playerId == LocalPlayerId ? stage.Scoreboard.Local : stage.Scoreboard.Remote;

    private void Introduce(InGamePlayer player)
    {
        SideOf(player.Id).Name.Text = player.DisplayName.Split(' ')[0];
        player.OnCardCollectionsChanged += OnCardCollectionsChanged;
        foreach (var location in CountedLocations)
            OnCardCollectionsChanged(player, location);
    }

    private void OnCardCollectionsChanged(InGamePlayer player, CardLocation cardLocation) =>
        SideOf(player.Id).CardCounts.ElementAtOrDefault(Array.IndexOf(CountedLocations, cardLocation))?.Text =
            $"{player.GetCards(cardLocation).Count}";

    /// <summary>A reset, a gained attribute or a card's leaving changes what is shown, with no event to say so.</summary>
    private void CatchUpWithEffects()
    {
        foreach (var visual in visualCards.Where(visual => IsOnIce(visual.Card) || IsInLocalHand(visual.Card)))
            visual.CardContentSetter.ShowChanges();
        UpdateCurrentPowerScore();
    }
}
