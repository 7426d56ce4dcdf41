using Tarvik.Game.MatchView.CardMotion;
using Tarvik.Game.MatchView.Cards;

namespace Tarvik.Game.MatchView.Hands;

public sealed partial class CardHandHandler
{
    public const string RotationTweenId = "CardHandlerSetRotationUpdate";
    public const string ScaleTweenId = "CardHandlerSetScaleUpdate";

    private const int FannedFrom = 5;
    private const float PlacingSeconds = 0.5f;

    private readonly Dictionary<VisualCard, Tween[]> flights = [];

    public void UpdateCardPositions()
    {
        for (var index = 0; index < cardsInHand.Count; index++)
            PlaceCard(index);
    }

    private void PlaceCard(int index, bool isClosing = false)
    {
        var card = cardsInHand[index];
        card.CardController.SetSortingOrder(index);
        if (card.IsFocused)
            return;

        var isFanned = cardsInHand.Count >= FannedFrom;
        var position = cardPositionReferencers[index].Position;
        var angles = Camera.Main.Transform.LocalAngles + new Vector3(0, 0, isFanned ? 20 : 0);
        var scale = isFanned ? MathF.Max(0.1f, 0.24f - 0.01f * Total) : SpriteCardController.RestingScale;

        // A card cannot be opened while it is tweened, so one that is in its place already is left alone.
        var it = card.Transform;
        if (!isClosing && !it.IsTweening() && IsNear(it.Position, position) && IsNear(it.Angles, angles)
            && IsNear(it.LocalScale, new Vector3(scale)))
            return;

        StopFlight(card);
        flights[card] =
        [
            it.MoveTo(position, PlacingSeconds),
            it.RotateTo(angles, PlacingSeconds).WithId(RotationTweenId),
            it.ScaleTo(scale, PlacingSeconds).WithId(ScaleTweenId),
        ];
    }

    private void OnCardFocusChanged(VisualCard card, bool didFocus, CardFocusAnimationState state)
    {
        if (state != CardFocusAnimationState.Started || cardsInHand.IndexOf(card) is not (>= 0 and var index))
            return;

        StopFlight(card);
        if (!didFocus)
            PlaceCard(index, isClosing: true);
        else if (!card.IsInDragMode)
            flights[card] = [card.Transform.MoveLocalY(card.Transform.LocalPosition.Y + 8, 0.3f, Ease.OutBack).After(0.1f)];
    }

    private void LetGo(VisualCard card)
    {
        StopFlight(card);
        if (!card.IsFocused)
            card.Transform.ScaleTo(SpriteCardController.RestingScale, 0.2f);
    }

    private void StopFlight(VisualCard card)
    {
        if (flights.Remove(card, out var tweens))
            Array.ForEach(tweens, tween => tween.Stop());
    }

    private static bool IsNear(Vector3 one, Vector3 other) => Vector3.Distance(one, other) < 0.001f;
}
