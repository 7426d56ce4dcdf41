/*
 * Turns a CardDeckState into what the card's button says and does. SetState sets the text, shade
 * and shake, OfferButton and WithdrawButton show and hide the button, and AddOrRemove passes a tap
 * to onAddOrRemove and then sends the zoomed card away. State remembers the last choice, so that a
 * running shake can be stopped before the next state applies.
 */
using Tarvik.Game.Online.Account;

namespace Tarvik.Game.Menus.Cards;

// The one action that a card offers the deck builder.
public sealed partial class UICardContent
{
    private const float ShakeDegrees = 3;

    public required Button Button { get; init; }

    public required Label ButtonLabel { get; init; }

    public required UIHiddenSwapButton HiddenSwapButton { get; init; }

    /// <summary>Active while the card has no action to offer, which also shades it.</summary>
    public required SceneObject InDeckHolder { get; init; }

    /// <summary>Within <see cref="InDeckHolder"/>; only for a collection card that the deck really holds.</summary>
    public required SceneObject InDeckRibbon { get; init; }

    public CardDeckState State { get; private set; }

    private string ShakeId => Card.Id + "_shake";

    /// <summary>
    /// An addable card is barred while the player's level is below its division's: with level 5
    /// required, level 4 sees a dead button with the requirement, and level 5 sees Add.
    /// </summary>
    public void SetState(CardDeckState state)
    {
        // Must come before State changes, because StopShake looks at the old state to see whether
        // there is a shake to end.
        StopShake();
        State = state;
        InDeckHolder.Active = state == CardDeckState.None;
        InDeckRibbon.Active = !isInDeck && UserDeck.Current.HasCard(Card.Id);
        (Button.Interactable, ButtonLabel.Text) = state switch
        {
            CardDeckState.Addable when DivisionLimitSettings.GetLevelRequiredFor(Card.Division) is var level
                && session.Level < level => (false, $"LVL Required: {level}"),
            CardDeckState.Addable => (true, "Add"),
            CardDeckState.Removeable => (true, "Remove"),
            CardDeckState.Swapable => (true, "Swap"),
            _ => (false, ""),
        };

        UpdateShade();
        if (state == CardDeckState.Addable)
            CardController.DeCollapseIntoAlbum();
        else if (state == CardDeckState.Swapable)
            StartShake();
    }

    public void AddOrRemove()
    {
        if (onAddOrRemove is null)
            return;

        // Read before the callback, which may change the deck. A card not yet held becomes an
        // album card and flies home with its rules open; a held one drops out of view.
        CardController.IsAlbum = !UserDeck.Current.HasCard(Card.Id);
        onAddOrRemove(this);
        CardController.Unfocus(CardController.IsAlbum ? CardController.WasAdded : CardController.LeftTheDeck);
    }

    private void OfferButton()
    {
        UpdateShade();
        // Relies on SetState having set InDeckHolder, which is active when there is no action to
        // offer.
        Button.Object.Active = IsUnlocked() && !InDeckHolder.Active;
        // Ends an earlier pop-up first, so that two tweens do not pull at the scale.
        Button.Transform.StopTweens();
        Button.Transform.Scaled(0).ScaleTo(1, 0.5f, Ease.OutBack).After(0.3f);
    }

    private void WithdrawButton()
    {
        UpdateShade();
        Button.Object.Active = false;
    }

    private void StartShake()
    {
        HiddenSwapButton.Object.Active = true;
        // Starts at -3 degrees and swings to 3 and back until StopShake ends it by its id.
        Transform.Rotated(-ShakeDegrees).RotateLocalTo(new Vector3(0, 0, ShakeDegrees), 0.15f, Ease.InOutCubic)
            .Yoyo().WithId(ShakeId);
    }

    private void StopShake()
    {
        if (State != CardDeckState.Swapable)
            return;

        HiddenSwapButton.Object.Active = false;
        Tween.StopAll(ShakeId);
        Transform.Rotated(0);
    }
}
