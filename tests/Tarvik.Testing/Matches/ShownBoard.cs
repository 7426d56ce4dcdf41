/*
 * Pairs what a match view shows with what its board holds, and reports the pairs whose texts
 * differ. Differences gathers figures for the hands and the ice as a whole, then scores and card
 * counts for both players, then the place and power of each visual card. A card's shown place
 * comes from where it lies on the screen, its real place from the board's slots and the local
 * hand. Nothing here waits, so a card still in motion can be reported as a difference.
 */
using System.Numerics;
using Tarvik.Core.Cards;
using Tarvik.Core.Rules.Queries;
using Tarvik.Core.Rules.State;
using Tarvik.Game.MatchView.CardMotion;
using Tarvik.Game.MatchView.Cards;
using Tarvik.Game.MatchView.Views;
using Tarvik.Platform.Engine.Hosting;
using Tarvik.Platform.Engine.Visuals;

namespace Tarvik.Testing.Matches;

/// <summary>Compares what a match view shows with its board. Ask when everything has come to rest.</summary>
public static class ShownBoard
{
    public static List<string> Differences(GameViewV2 view)
    {
        var (stage, board, onIce) = (view.MatchStage, view.Am.Board, view.Am.GetCardsOnBoard());
        var (local, remote) = (board.GetPlayer(view.LocalPlayerId)!, board.GetPlayer(view.RemotePlayerId)!);
        (string What, object Shown, object Real)[] figures =
        [
            ("The hand", Names(stage.CardHandHandler.Cards.Select(visual => visual.Card)), Names(local.Hand)),
            ("The opponent's hand", stage.OpponentHand.Cards, remote.Hand.Count),
            ("The cards on the ice", Names(onIce.Where(view.IsVisualCardInstantiated)), Names(onIce)),
            .. FiguresOf(view, local, stage.LocalGameScore, stage.LocalRoundScore, stage.LocalCardCounts),
            .. FiguresOf(view, remote, stage.RemoteGameScore, stage.RemoteRoundScore, stage.RemoteCardCounts),
            .. view.VisualCards.SelectMany(visual => FiguresOf(view, visual, local)),
        ];
        // Values are compared as text, so a label reading "3" matches the number 3. An empty list
        // means that view and board agree.
        return
        [
            .. from figure in figures
               where $"{figure.Shown}" != $"{figure.Real}"
               select $"{figure.What} shows as {figure.Shown}, but is {figure.Real}",
        ];
    }

    private static string Names(IEnumerable<ICard> cards) => string.Join(", ", cards.Select(card => card.Name));

    private static (string, object, object)[] FiguresOf(
        GameViewV2 view, InGamePlayer player, Label gameScore, Label roundScore, IReadOnlyList<Label> cardCounts) =>
    [
        ($"{player.DisplayName}'s power", gameScore.Text, view.Am.GetCurrentTotalPower(player.Id)),
        ($"{player.DisplayName}'s periods", roundScore.Text, view.Am.Board.GetRoundScore(player.Id)),
        ($"{player.DisplayName}'s counts", string.Join('/', cardCounts.Select(count => count.Text)),
            $"{player.Hand.Count}/{player.Deck.Count}/{player.Graveyard.Count}"),
    ];

    private static IEnumerable<(string, object, object)> FiguresOf(GameViewV2 view, VisualCard visual, InGamePlayer local)
    {
        var card = visual.Card;
        var slot = view.Am.Board.Slots.Find(slot => slot.CurrentCard == card);
        // A card in neither a slot nor the local hand, such as one in the opponent's hand, is
        // expected off the screen, so seeing it there is a difference.
        var place = slot is not null ? $"slot {slot.Id}" : local.Hand.Contains(card) ? "the hand" : "out of sight";
        yield return ($"{card.Name}'s place", PlaceOf(view, visual), place);
        if (place != "out of sight" && !card.IsManager())
            yield return ($"{card.Name}'s power", visual.CardContentSetter.Face.PowerLabel.Text, card.CurrentPower);
    }

    private static string PlaceOf(GameViewV2 view, VisualCard visual)
    {
        var (stage, it) = (view.MatchStage, visual.Transform);
        if (!ScreenSpace.Bounds.Contains(Aim.MiddleOf(visual)))
            return "out of sight";

        // A quaternion and its negative describe the same turn, hence both signs. A dot product of
        // 0.999 allows a tilt of about 5 degrees, since 2 × acos(0.999) ≈ 5.1°.
        var liesFlat = Quaternion.Dot(it.Rotation, Quaternion.Identity) is > 0.999f or < -0.999f
            && MathF.Abs(it.LocalScale.X - SpriteCardController.RestingScale) < 0.001f;
        var under = stage.VisualSlots.FirstOrDefault(slot => Vector3.Distance(slot.Transform.Position, it.Position) < 0.3f);
        if (liesFlat && under is not null)
            return $"slot {under.Slot.Id}";

        // Being listed in the hand is not enough: the card must also be near its height. The
        // adrift text equals no expected place, so such a card is always reported, along with its
        // position.
        var isLevelWithHand = MathF.Abs(it.Position.Y - stage.CardHandHandler.Transform.Position.Y) < 3;
        return isLevelWithHand && stage.CardHandHandler.Cards.Contains(visual)
            ? "the hand"
            : $"adrift at {it.Position}, turned by {it.Angles}, scaled by {it.LocalScale.X}";
    }
}
