using System.Collections;
using Tarvik.Core.Cards;
using Tarvik.Game.Menus.Cards;
using Tarvik.Game.Theme.Cards;

namespace Tarvik.Game.Menus.Shop;

/// <summary>The whole-screen stage on which a pack is opened. It borrows the pack and its button from the shop's page.</summary>
public sealed class PackTheatre : Component
{
    private const float CurtainSeconds = 0.3f;

    /// <summary>The cards of a pack. Their places are made ahead, a frame each, and kept from pack to pack.</summary>
    private const int PlacesMadeAhead = 5;

    private static readonly Color UnopenedLight = Palette.Progress;

    private readonly List<Place> places = [];
    private IReadOnlyList<ICard> revealOrder = [];
    private int cardsShown;
    private int facesSet;

    public required IReadOnlyList<Prop> Props { get; init; }

    /// <summary>Tinted by the rarity of the card on show.</summary>
    public required SceneObject Lights { get; init; }

    public required Label Caption { get; init; }

    public required Particles Sparks { get; init; }

    /// <summary>Kept for Gold cards.</summary>
    public required Particles Confetti { get; init; }

    /// <summary>A row with a place for each card of the pack.</summary>
    public required Transform Haul { get; init; }

    public required Func<ISceneNode> FaceDownTemplate { get; init; }

    public required Func<UICardContent> FaceUpTemplate { get; init; }

    /// <summary>Raised as the stage fades, so that a tap too many neither opens nor buys anything.</summary>
    public required TapGuard Guard { get; init; }

    /// <summary>Keeps the lowered stage out of sight but painted, so that the frame that raises it need not paint it.</summary>
    public required PaintedAhead Backstage { get; init; }

    private bool IsRaised => Object.Active && !Backstage.Enabled;

    /// <summary>While the shop's page may be in view, the lowered stage waits backstage.</summary>
    public void StandBy()
    {
        if (IsRaised)
            return;

        (Object.Active, Backstage.Enabled) = (true, true);
        StopRoutines();
        StartRoutine(MakePlaces());
    }

    public void StandDown()
    {
        if (!IsRaised)
            Object.Active = false;
    }

    public void Raise()
    {
        (Object.Active, Backstage.Enabled, Caption.Text, Lights.Tint) = (true, false, "", UnopenedLight);
        foreach (var place in places)
            place.FaceDown.Scaled(0);
        Object.StopTweens();
        Object.Faded(0.4f).FadeTo(1, CurtainSeconds / 2);
        foreach (var (item, _, onStage) in Props)
        {
            item.SetParent(onStage, stayInPlace: true);
            item.MoveAnchoredTo(Vector2.Zero, CurtainSeconds, Ease.OutCubic);
            item.ScaleTo(1, CurtainSeconds, Ease.OutCubic);
        }
    }

    /// <summary>
    /// Lays the cards face down, to be turned in this order. Their faces are set one a frame while they come in, each painted
    /// ahead out of sight.
    /// </summary>
    public void LayOut(IReadOnlyList<ICard> revealOrder)
    {
        (this.revealOrder, cardsShown, facesSet) = (revealOrder, 0, 0);
        StopRoutines();
        while (places.Count < revealOrder.Count)
            MakePlace();
        for (var i = 0; i < places.Count; i++)
        {
            var (faceDown, _, unturned) = places[i];
            faceDown.Object.Active = unturned.Enabled = i < revealOrder.Count;
            faceDown.Scaled(0).ScaleTo(1, 0.3f, Ease.OutBack).After(CurtainSeconds + i * 0.05f);
        }

        StartRoutine(SetFaces());
    }

    public void Celebrate(ICard card)
    {
        var color = CardArt.ColorOf(card.Rarity);
        Lights.StopTweens();
        Lights.TweenValue(() => Lights.Tint, tint => Lights.Tint = tint, color, 0.25f);
        Caption.Tinted(color).Text = card.Rarity.ToString();
        Caption.Transform.Scaled(0.4f).ScaleTo(1, 0.35f, Ease.OutBack);
        Sparks.Tinted(color).Play();
        while (facesSet <= cardsShown)
            SetNextFace();
        places[cardsShown++].Unturned.Enabled = false;

        InterfaceSounds.Play(Sounds.CardReveal);
        if (card.Rarity != Rarity.Gold)
            return;

        Confetti.Play();
        InterfaceSounds.Play(Sounds.CardGold);
        InterfaceSounds.Play(Sounds.CrowdCheer);
    }

    public void Lower()
    {
        foreach (var (item, onPage, _) in Props)
        {
            item.StopTweens();
            item.Spawn(onPage).At(0, 0).Scaled(1).Rotated(0);
        }

        Guard.Raise();
        Object.StopTweens();
        Object.FadeTo(0, CurtainSeconds).Then(() => (Backstage.Enabled, Object.Opacity) = (true, 1));
    }

    private IEnumerator MakePlaces()
    {
        while (places.Count < PlacesMadeAhead)
        {
            yield return null;
            MakePlace();
        }
    }

    private IEnumerator SetFaces()
    {
        while (facesSet < revealOrder.Count)
        {
            yield return null;
            SetNextFace();
        }
    }

    private void SetNextFace() => places[facesSet].FaceUp.InitWithoutFancy(revealOrder[facesSet++]);

    /// <summary>Out of sight until a pack is laid out.</summary>
    private Place MakePlace()
    {
        var faceDown = FaceDownTemplate().Spawn(Haul).Transform.Scaled(0);
        var faceUp = FaceUpTemplate();
        faceUp.With(new PaintedAhead()).Keep(out var unturned);
        places.Add(new Place(faceDown, faceUp.Spawn(faceDown), unturned));
        return places[^1];
    }

    /// <summary>Something that moves between the page and the stage, and the holder it has on each.</summary>
    public sealed record Prop(Transform Item, Transform OnPage, Transform OnStage);

    /// <summary>A card of the haul, face down, with its face kept out of sight until it is turned.</summary>
    private sealed record Place(Transform FaceDown, UICardContent FaceUp, PaintedAhead Unturned);
}
