using Tarvik.Game.Menus.Decorations;
using Tarvik.Game.Theme.Cards;

namespace Tarvik.Game.Menus.Cards;

/// <summary>Zooms a card out of its grid and back, and slides out the panel with its rules.</summary>
public sealed class CardController(Button tap, Transform bottomRectTransform, SceneObject bottomInfoPart) : Component
{
    public const int LeftTheDeck = -1;
    public const int WasDismissed = 0;
    public const int WasAdded = 1;

    public const float FocusScale = 3.3f;
    public const float AlbumScale = 1.4f;

    private const float FocusHeightAdjustment = 100;
    private const float BelowTheScreen = -100;

    private Transform? previouosParent;

    public event Action? OnFocusEvent;

    public event Action? OnUnfocusEvent;

    public bool IsFocuse { get; private set; }

    public bool ShouldHandleClicks => tap.Enabled;

    /// <summary>A card of the collection is larger, and always shows its rules.</summary>
    public bool IsAlbum { get; set; }

    public float UnfocusedScale { get; set; } = 1;

    /// <summary>A tap that the card does not handle goes on to whatever holds it.</summary>
    public void SetShouldHandleClicks(bool shouldHandle) => tap.Enabled = shouldHandle;

    public void Clicked()
    {
        if (!ShouldHandleClicks)
            return;

        if (IsFocuse)
            Unfocus(WasDismissed);
        else
            Focus();
    }

    public void Focus()
    {
        var dimmer = CardFocusHandler.Instance;
        dimmer.Dismiss();
        IsFocuse = true;
        previouosParent ??= Transform.Parent;
        TweenKiller(finish: false);
        MenuAudioHandler.Instance?.FocusCard();

        Transform.SetParent(dimmer, stayInPlace: true);
        Transform.ScaleTo(FocusScale, 0.5f, Ease.InOutBack);
        Transform.MoveAnchoredTo(new Vector2(0, FocusHeightAdjustment), 0.5f, Ease.OutBack).Then(FocusHoverState);
        Transform.Rotated(0).PunchRotation(new Vector3(10, 0, 2), 0.4f);
        SlideOutInfo();
        dimmer.Focusing();
        OnFocusEvent?.Invoke();
    }

    /// <summary>Does nothing to a card that is not zoomed.</summary>
    /// <param name="reason">With <see cref="LeftTheDeck"/> the card drops out of view; with any other it flies home.</param>
    public void Unfocus(int reason)
    {
        if (!IsFocuse || previouosParent is not { } home)
            return;

        IsFocuse = false;
        TweenKiller(finish: false);
        MenuAudioHandler.Instance?.Tabbing();
        if (reason == LeftTheDeck)
            SetShouldHandleClicks(false);
        if (!IsAlbum)
            Collapse();

        Transform.RotateLocalTo(Vector3.Zero, 0.2f);
        Transform.ScaleTo(UnfocusedScale, 0.3f);
        var flight = reason == LeftTheDeck ? Transform.MoveY(BelowTheScreen, 0.3f, Ease.InQuad) : FlyTo(home);
        flight.Then(() => Land(home));
        CardFocusHandler.Instance.Unfocusing();
        OnUnfocusEvent?.Invoke();
    }

    public void FocusHoverState() => Transform.MoveAnchoredY(FocusHeightAdjustment - 5, 2, Ease.InOutCubic).Yoyo();

    /// <summary>Shows the rules at once.</summary>
    public void ExpandInfo()
    {
        bottomRectTransform.At(0, -CardArt.DrawerDrop);
        bottomInfoPart.Active = true;
    }

    public void Collapse() => bottomRectTransform.MoveAnchoredY(0, 0.2f).Then(() => bottomInfoPart.Active = false);

    public void DeCollapseIntoAlbum()
    {
        IsAlbum = true;
        SlideOutInfo();
        SetScale();
    }

    public void SetScale()
    {
        UnfocusedScale = IsAlbum ? AlbumScale : 1;
        if (!IsFocuse)
            Transform.Scaled(UnfocusedScale);
    }

    public void TweenKiller(bool finish)
    {
        Transform.StopTweens(finish);
        bottomRectTransform.StopTweens(finish);
    }

    private void SlideOutInfo()
    {
        bottomInfoPart.Active = true;
        if (bottomRectTransform.AnchoredPosition.Y != -CardArt.DrawerDrop)
            bottomRectTransform.MoveAnchoredY(-CardArt.DrawerDrop, 0.4f, Ease.InOutBack).After(0.1f);
    }

    // The list may scroll, or lose the card's widget, while the card is on its way.
    private Tween FlyTo(Transform home)
    {
        var (start, share) = (Transform.Position, 0f);
        return Transform.TweenValue(() => share, value => share = value, 1, 0.3f)
            .OnStep(() => Transform.Position = Vector3.Lerp(start, home.IsDestroyed ? start : home.Position, share));
    }

    private void Land(Transform home)
    {
        if (home.IsDestroyed)
        {
            Object.Destroy();
            return;
        }

        Transform.SetParent(home);
        Transform.At(0, 0);
        SetShouldHandleClicks(true);
    }
}
