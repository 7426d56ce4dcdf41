/*
 * Flies the cards in hand to their placeholders and keeps track of those flights.
 * UpdateCardPositions goes over the hand and PlaceCard works out a pose for each card, starting a
 * flight only if the card is neither there nor on its way. A focus change stops the card's flight,
 * then lifts the card or sends it back. The flights dictionary is shared by all of this, so tweens
 * that are to be stopped later must be recorded in it.
 */
using Tarvik.Game.MatchView.CardMotion;
using Tarvik.Game.MatchView.Cards;

namespace Tarvik.Game.MatchView.Hands;

public sealed partial class CardHandHandler
{
    public const string RotationTweenId = "CardHandlerSetRotationUpdate";
    public const string ScaleTweenId = "CardHandlerSetScaleUpdate";

    private const int FannedFrom = 5;
    private const float PlacingSeconds = 0.5f;

    /// <summary>
    /// An entry stays after its tweens have ended, until StopFlight removes it or Fly replaces it.
    /// That is why IsBoundFor asks first whether the card is still being tweened.
    /// </summary>
    private readonly Dictionary<VisualCard, Flight> flights = [];

    public void UpdateCardPositions()
    {
        for (var index = 0; index < cardsInHand.Count; index++)
            PlaceCard(index);
    }

    private void PlaceCard(int index, bool isClosing = false)
    {
        var card = cardsInHand[index];
        // Set before the focus check, so that a focused card also gets the order of its new index.
        card.CardController.SetSortingOrder(index);
        if (card.IsFocused)
            return;

        var isFanned = cardsInHand.Count >= FannedFrom;
        // Larger hands shrink: a Total of 8 gives a scale of 0.16, and from 14 on the floor of 0.1
        // holds. The tilt depends on the cards that have arrived, while Total also counts those
        // still waiting.
        var pose = new Pose(
            cardPositionReferencers[index].Position,
            SpriteCardController.FacingCamera + new Vector3(0, 0, isFanned ? 20 : 0),
            isFanned ? MathF.Max(0.1f, 0.24f - 0.01f * Total) : SpriteCardController.RestingScale);
        if (isClosing || !IsBoundFor(card, pose))
            Fly(card, pose);
    }

    // A card cannot be opened while it is tweened, so one that is in its place, or on its way there, is left alone.
    private bool IsBoundFor(VisualCard card, Pose pose) => card.Transform.IsTweening()
        ? flights.TryGetValue(card, out var flight) && flight.To == pose
            && !Array.Exists(flight.Tweens, static tween => tween.IsOver)
        : pose.IsHeldBy(card.Transform);

    private void Fly(VisualCard card, Pose to)
    {
        StopFlight(card);
        flights[card] = new Flight(to,
            card.Transform.MoveTo(to.Position, PlacingSeconds),
            card.Transform.RotateTo(to.Angles, PlacingSeconds).WithId(RotationTweenId),
            card.Transform.ScaleTo(to.Scale, PlacingSeconds).WithId(ScaleTweenId));
    }

    private void OnCardFocusChanged(VisualCard card, bool didFocus, CardFocusAnimationState state)
    {
        // Only the start of a focus change matters, and only for a card that has arrived. IndexOf
        // gives -1 for one still waiting, which has no index to be placed at.
        if (state != CardFocusAnimationState.Started || cardsInHand.IndexOf(card) is not (>= 0 and var index))
            return;

        StopFlight(card);
        if (!didFocus)
            PlaceCard(index, isClosing: true);
        else if (!card.IsInDragMode)
            flights[card] = new Flight(To: null, Lift(card.Transform));
    }

    private static Tween Lift(Transform card) => card.MoveLocalY(card.LocalPosition.Y + 8, 0.3f, Ease.OutBack).After(0.1f);

    private void LetGo(VisualCard card)
    {
        // The card is leaving the hand, so it stays where it is and only its size is restored,
        // unless it is focused.
        StopFlight(card);
        if (!card.IsFocused)
            card.Transform.ScaleTo(SpriteCardController.RestingScale, 0.2f);
    }

    private void StopFlight(VisualCard card)
    {
        if (flights.Remove(card, out var flight))
            Array.ForEach(flight.Tweens, tween => tween.Stop());
    }

    /// <summary>
    /// To is null for a lift. Null equals no pose, so IsBoundFor does not mistake a lift for a
    /// flight home.
    /// </summary>
    private sealed record Flight(Pose? To, params Tween[] Tweens);

    private readonly record struct Pose(Vector3 Position, Vector3 Angles, float Scale)
    {
        public bool IsHeldBy(Transform card) =>
            IsNear(card.Position, Position) && IsNear(card.Angles, Angles) && IsNear(card.LocalScale, new Vector3(Scale));

        private static bool IsNear(Vector3 one, Vector3 other) => Vector3.Distance(one, other) < 0.001f;
    }
}
