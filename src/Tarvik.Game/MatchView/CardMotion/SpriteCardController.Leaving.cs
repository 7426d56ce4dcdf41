using Tarvik.Core.Cards.InPlay;

namespace Tarvik.Game.MatchView.CardMotion;

// None of these continues the rules engine. A card that has left is parked, not destroyed: it may be needed again.
public sealed partial class SpriteCardController
{
    private static readonly Vector3 ParkingPlace = new(500, 0, 0);

    private bool isLeaving;

    public void MoveTo(IInPlayCard card, Vector3 target)
    {
        VisualCard.Unfocus(notify: true);
        Transform.MoveTo(target, 0.5f);
        SortingGroup.Order = BASE_SORT_ORDER_OFFSET;
    }

    /// <summary>Sinks into the ice.</summary>
    public void Crush()
    {
        Leave();
        PlaySmashParticle(useTeamColor: true);
        Transform.MoveZ(Transform.Position.Z + 5, 0.1f).Then(ResetStandardValuesAndRemoveFromPlayArea);
    }

    /// <summary>Tumbles away past the camera.</summary>
    public void LaunchOff()
    {
        Leave();
        Transform.RotateTo(new Vector3(25, 180, 90), 0.5f);
        Transform.MoveTo(new Vector3(11, 0, 0), 0.5f);
        Transform.ScaleTo(Transform.LocalScale * 2, 0.25f).Then(() =>
            Transform.ScaleTo(Transform.LocalScale / 2, 0.25f).Then(ResetStandardValuesAndRemoveFromPlayArea));
    }

    /// <summary>Cuts a departure short for a card that is wanted back at once, so that it is not parked on its way in.</summary>
    public void Recall()
    {
        if (isLeaving)
            ResetStandardValuesAndRemoveFromPlayArea();
    }

    public void ResetStandardValuesAndRemoveFromPlayArea()
    {
        Transform.StopTweens();
        (isLeaving, isAttacking, isFocused) = (false, false, false);
        VisualCard.CardContentSetter.UpdateValues();
        Transform.Scaled(RestingScale).Rotated(0).Position = ParkingPlace;
    }

    // The tails of earlier motions would otherwise fetch the card back from its parking place.
    private void Leave()
    {
        VisualCard.Unfocus(notify: true);
        Transform.StopTweens();
        isLeaving = true;
    }
}
