using Tarvik.Core.Cards;
using Tarvik.Game.MatchView.Cards;
using Tarvik.Game.Menus.Cards;
using Tarvik.Game.Menus.Deck;
using Tarvik.Game.Tutorial.Presentation;

namespace Tarvik.Game.Tutorial.Pieces;

/// <summary>Closes in on a Gold card of the collection. A first tap zooms it, and the step then points at its button.</summary>
public sealed class GoldPickTutorialPiece() : ScrollingPiece(scrollY: 900)
{
    // Until the zoomed card's button has grown.
    private const float ZoomSeconds = 0.7f;

    private UICardContent? widget;
    private SpriteButton? zoomControl;

    private CardController? FocusCardCotroller => widget is { IsDestroyed: false } ? widget.CardController : null;

    /// <summary>The first that the player owns, among those that the filter shows.</summary>
    public static UICardContent? FirstGoldIn(CardCollectionHandler? collection) =>
        collection?.UiCards.FirstOrDefault(card => card.Object.IsLive && card.Card.Rarity == Rarity.Gold && card.IsUnlocked());

    public override void OnStarted(Tutorial parent, TutorialPiece? previous)
    {
        base.OnStarted(parent, previous);
        if (widget is not null)
            zoomControl = Ui.Layer().With(new HitBox()).With(new SpriteButton(), control => control.OnClick += FocusCard).Spawn(Focus);
    }

    public override void OnEnded(TutorialPiece? next)
    {
        // Not at once: the tap that ends the step is still on its way to the card's button.
        CancelAllCalls();
        CallAfter(0, ZoomBack);
        base.OnEnded(next);
    }

    public void FocusCard()
    {
        if (widget is null || FocusCardCotroller is not { } card || zoomControl is not { Interactable: true })
            return;

        zoomControl.Interactable = false;
        if (!card.IsFocuse)
            card.Clicked();
        AimAt(null);
        Focus?.Mask?.Find<Spotlight>()?.Aim(widget.Face, widget.BottomInfoRect, widget.Button);
        CallAfter(ZoomSeconds, PointAtButton);
    }

    protected override ISceneNode? FindTarget() => widget = FirstGoldIn(GetItem<CardCollectionHandler>());

    private void PointAtButton()
    {
        zoomControl?.Object.Destroy();
        AimAt(widget?.Button, isHoleKept: true);
    }

    private void ZoomBack()
    {
        if (FocusCardCotroller is { IsFocuse: true } card)
            card.Clicked();
    }
}
