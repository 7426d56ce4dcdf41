namespace Tarvik.Game.Menus.Cards;

/// <summary>The dimmer behind the zoomed card, which becomes its child.</summary>
/// <param name="spotlight">Comes and goes with the dimming.</param>
public sealed class CardFocusHandler(Image image, RayCaster rayCaster, SceneObject spotlight) : Component
{
    private const float DimmedAlpha = 0.2f;
    private const float Seconds = 0.2f;

    /// <summary>There is one from the moment the menu is created.</summary>
    public static CardFocusHandler Instance { get; private set; } = null!;

    public CardController? FocusedCard => this.AllBelow<CardController>().Find(card => card.IsFocuse);

    public void Focusing()
    {
        TweenKiller(finish: true);
        image.Enabled = rayCaster.Enabled = true;
        image.FadeTo(DimmedAlpha, Seconds);
        spotlight.FadeTo(1, Seconds);
    }

    public void Unfocusing()
    {
        TweenKiller(finish: false);
        image.FadeTo(0, Seconds).Then(() => image.Enabled = rayCaster.Enabled = false);
        spotlight.FadeTo(0, Seconds);
    }

    /// <summary>Sends the zoomed card, if any, back to its place.</summary>
    public void Dismiss() => FocusedCard?.Unfocus(CardController.WasDismissed);

    public void TweenKiller(bool finish)
    {
        image.StopTweens(finish);
        spotlight.StopTweens(finish);
    }

    protected override void OnCreated() => Instance = this;
}
