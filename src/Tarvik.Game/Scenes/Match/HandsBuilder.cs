using Tarvik.Core.Rules.Engine;
using Tarvik.Game.MatchView.CardMotion;
using Tarvik.Game.MatchView.Hands;
using Tarvik.Game.Scenes.Cards;
using Tarvik.Game.Theme.Cards;

namespace Tarvik.Game.Scenes.Match;

internal static class HandsBuilder
{
    // How far apart the outer cards of a full hand lie, in screen units.
    private const float WidestSpan = 730;

    /// <summary>It stands in the world, so it comes forward a little as the camera turns to the player.</summary>
    public static CardHandHandler OwnHand() =>
        Ui.Row(0).Named("Hand").Scaled(RinkLayout.ScreenScaleAt(RinkLayout.HandZ)).At(RinkLayout.Hand).Keep(out var row)
            .With(new CardHandHandler(row, Placeholder) { LeastPitch = count => count < 5 ? 256 : WidestSpan / (count - 1) });

    /// <summary>Peeks out from under the opponent's half of the scoreboard.</summary>
    public static OpponentHand OpponentsHand() =>
        Ui.Row(0).Named("Opponent's hand").Scaled(0.7f).Anchored(Place.Top, 0, -132).AtRight(20).Keep(out var row)
            .With(new OpponentHand(row, CardBack));

    /// <summary>As large as the portraits on cards that rest where drawn cards come from.</summary>
    public static NextDraws NextDraws()
    {
        var portraits = Enumerable.Range(0, ActionManager.MaxCardsDrawn)
            .Select(_ => Ui.Image().Sized(CardFaceBuilder.PortraitSide)).ToArray();
        return Ui.Group(portraits).Named("Next draws").Scaled(CardArt.MatchScale * SpriteCardController.RestingScale)
            .With(new PaintedAhead())
            .With(new NextDraws(portraits));
    }

    private static CardReferencePositionHandler Placeholder() =>
        new SceneObject("Place").Sized(80).With(new CardReferencePositionHandler());

    private static SceneObject CardBack() =>
        Ui.Group(Ui.Image(CardArt.OpponentBack).Sized(124, 159).Rotated(180 + Dice.Between(-4, 4))).Sized(252, 159);
}
