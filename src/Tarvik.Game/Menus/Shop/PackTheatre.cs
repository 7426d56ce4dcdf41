using System.Collections;
using Tarvik.Core.Cards;
using Tarvik.Game.Menus.Cards;
using Tarvik.Game.Theme.Cards;

namespace Tarvik.Game.Menus.Shop;

/// <summary>The whole-screen stage on which a pack is opened. It borrows the pack and its button from the shop's page.</summary>
public sealed class PackTheatre : Component
{
    private const float CurtainSeconds = 0.3f;

    private static readonly Color UnopenedLight = Palette.Progress;

    private IReadOnlyList<ICard> revealOrder = [];
    private int cardsShown;
    private int facesPut;

    public required IReadOnlyList<Prop> Props { get; init; }

    /// <summary>Tinted by the rarity of the card on show.</summary>
    public required SceneObject Lights { get; init; }

    public required Label Caption { get; init; }

    /// <summary>The caption to come, out of sight, so that its letters are painted before it is shown.</summary>
    public required Label NextCaption { get; init; }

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

    protected override void OnStarted()
    {
        Sounds.CardReveal.ReadAhead();
        Sounds.CardGold.ReadAhead();
        Sounds.CrowdCheer.ReadAhead();
    }

    /// <summary>While the shop's page may be in view, the lowered stage waits backstage.</summary>
    public void StandBy()
    {
        if (!IsRaised)
            (Object.Active, Backstage.Enabled) = (true, true);
    }

    public void StandDown()
    {
        if (!IsRaised)
            Object.Active = false;
    }

    public void Raise()
    {
        (Object.Active, Backstage.Enabled, Caption.Text, Lights.Tint) = (true, false, "", UnopenedLight);
        StopRoutines();
        Haul.DestroyChildren();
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
    /// Lays the cards face down, to be turned in this order. Their faces, painted ahead, come one a frame from the next on:
    /// the frame that tears the pack has enough to do, and the first card turns long after.
    /// </summary>
    public void LayOut(IReadOnlyList<ICard> revealOrder)
    {
        (this.revealOrder, cardsShown, facesPut) = (revealOrder, 0, 0);
        ForeseeCaption();
        for (var i = 0; i < revealOrder.Count; i++)
        {
            var faceDown = FaceDownTemplate().Spawn(Haul);
            faceDown.Transform.Scaled(0).ScaleTo(1, 0.3f, Ease.OutBack).After(CurtainSeconds + i * 0.05f);
        }

        StartRoutine(PutOnFaces());
    }

    public void Celebrate(ICard card)
    {
        var color = CardArt.ColorOf(card.Rarity);
        Lights.StopTweens();
        Lights.TweenValue(() => Lights.Tint, tint => Lights.Tint = tint, color, 0.25f);
        Caption.Tinted(color).Text = card.Rarity.ToString();
        Caption.Transform.Scaled(0.4f).ScaleTo(1, 0.35f, Ease.OutBack);
        Sparks.Tinted(color).Play();
        while (facesPut <= cardsShown)
            PutOnFace();
        Haul.Children[cardsShown++].Object.FindBelow<PaintedAhead>()!.Detach();
        ForeseeCaption();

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
        Object.FadeTo(0, CurtainSeconds).Then(GoBackstage);
    }

    private IEnumerator PutOnFaces()
    {
        while (facesPut < revealOrder.Count)
        {
            yield return null;
            PutOnFace();
        }
    }

    private void PutOnFace()
    {
        var faceUp = FaceUpTemplate();
        faceUp.With(new PaintedAhead());
        faceUp.Spawn(Haul.Children[facesPut]).InitWithoutFancy(revealOrder[facesPut++]);
    }

    private void ForeseeCaption() =>
        NextCaption.Text = cardsShown < revealOrder.Count ? revealOrder[cardsShown].Rarity.ToString() : "";

    /// <summary>The cards of the last pack go, so that nothing but the stage itself is painted while it waits.</summary>
    private void GoBackstage()
    {
        StopRoutines();
        Haul.DestroyChildren();
        (Backstage.Enabled, Object.Opacity) = (true, 1);
    }

    /// <summary>Something that moves between the page and the stage, and the holder it has on each.</summary>
    public sealed record Prop(Transform Item, Transform OnPage, Transform OnStage);
}
