using Tarvik.Core.Cards;
using Tarvik.Game.Online.Account;
using Tarvik.Game.Online.Catalogue;
using Tarvik.Game.Theme.Cards;

namespace Tarvik.Game.Menus.Cards;

/// <summary>A card in the menus. The widget keeps its place in a grid while its controller zooms the card.</summary>
public sealed partial class UICardContent : Component
{
    private static readonly Color LockedShade = new(0.4f, 0.44f, 0.55f);
    private static readonly Color IdleShade = new(0.6f, 0.64f, 0.74f);

    private readonly UserSession session = UserSession.Current;
    private Func<UICardContent, bool>? onAddOrRemove;
    private bool isInDeck;
    private bool forceUnlock;

    public required CardFace Face { get; init; }

    public required CardController CardController { get; init; }

    public required Image LockImage { get; init; }

    /// <summary>The paper under the rules, which takes a shade of the rarity.</summary>
    public required Image BottomBackground { get; init; }

    public Color CommonBottomColor { get; init; } = Color.White;

    public Color SilverBottomColor { get; init; } = Color.Hex("#EEF2F8");

    public Color GoldBottomColor { get; init; } = Color.Hex("#FFF7E0");

    /// <summary>There is one once the widget is initialised.</summary>
    public ICard Card { get; private set; } = null!;

    public Transform BottomInfoRect => Face.BottomHolderTransform;

    public static bool ShowSmallAttributeVisualizer(SpecialAttribute attribute) => AttributeVisualizer.HasBadge(attribute);

    /// <param name="isInDeck">Whether the widget belongs to the deck's grid rather than the collection's.</param>
    /// <param name="onAddOrRemove">What the widget's button does.</param>
    public void Init(ICard card, bool isInDeck, Func<UICardContent, bool> onAddOrRemove)
    {
        (Card, this.onAddOrRemove) = (card, onAddOrRemove);
        SetIsInDeck(isInDeck);
        if (!isInDeck)
            CardController.ExpandInfo();
        UpdateValues();
        SetVizualizedCardEffect();
        CardController.OnFocusEvent += OfferButton;
        CardController.OnUnfocusEvent += WithdrawButton;
    }

    /// <summary>For a card that is only there to be looked at: no lock, no zoom and no button.</summary>
    public void InitWithoutFancy(ICard card)
    {
        (Card, forceUnlock) = (card, true);
        CardController.SetShouldHandleClicks(false);
        UpdateValues();
        SetVizualizedCardEffect();
    }

    public void SetIsInDeck(bool isInDeck)
    {
        this.isInDeck = isInDeck;
        CardController.IsAlbum = !isInDeck;
        CardController.SetScale();
    }

    public bool IsUnlocked() => session.HasCard(Card.Id);

    public void UpdateValues()
    {
        Face.Show(Card, CardResourcesAtlas.GetPortrait(Card));
        if (!Card.IsGoalie())
        {
            BottomBackground.Color = Card.Rarity switch
            {
                Rarity.Gold => GoldBottomColor,
                Rarity.Silver => SilverBottomColor,
                _ => CommonBottomColor,
            };
        }

        UpdateLock();
    }

    public void SetVizualizedCardEffect() => Face.AddMarks(Card);

    /// <summary>Gives up the widget's place at once. A zoomed card first drops out of view.</summary>
    public void Discard()
    {
        CardController.Unfocus(CardController.LeftTheDeck);
        Object.Inactive().Destroy();
    }

    protected override void OnCreated() => session.OnCardUnlocked += FollowUnlock;

    // A widget that has never been shown has heard of no unlocks.
    protected override void OnStarted() => FollowUnlock(Card?.Id);

    protected override void OnDestroyed()
    {
        session.OnCardUnlocked -= FollowUnlock;
        onAddOrRemove = null;
    }

    private void FollowUnlock(string? cardId)
    {
        if (cardId is not null && cardId == Card?.Id)
            UpdateLock();
    }

    private void UpdateLock()
    {
        LockImage.Object.Active = !forceUnlock && !IsUnlocked();
        UpdateShade();
    }

    // A zoomed card is there to be read, whatever can be done with it.
    private void UpdateShade() =>
        Face.Object.Tint = CardController.IsFocuse ? Color.White
            : LockImage.Object.Active ? LockedShade
            : InDeckHolder.Active ? IdleShade
            : Color.White;
}
