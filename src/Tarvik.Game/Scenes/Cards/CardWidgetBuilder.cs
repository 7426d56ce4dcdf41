/*
 * Puts together a card widget from a menu card face, the marks and buttons laid over it, and a
 * UICardContent that is handed the parts it drives. The public variants differ in the style of the
 * action button and in how high the card is seated, and share one private method for the building.
 * The dimmer is a separate overlay, dismissed by a click anywhere on it.
 */
using Tarvik.Game.Menus.Cards;
using Tarvik.Game.Theme.Cards;

namespace Tarvik.Game.Scenes.Cards;

/// <summary>The menus' card widget, and the dimmer before which it zooms.</summary>
public static class CardWidgetBuilder
{
    private static readonly TextStyle Tag = TextStyles.Action with { Size = 26, MinSize = 16, Shadow = null };

    /// <summary>The card is centred on the widget as it is with its rules hidden.</summary>
    public static UICardContent Build() => Build(ButtonStyle.Primary, lift: 0);

    public static UICardContent ForDeck() => Build(ButtonStyle.Danger, lift: 0);

    /// <summary>The card is centred on the widget together with its rules.</summary>
    public static UICardContent ForCollection() =>
        Build(ButtonStyle.Primary, lift: CardArt.DrawerDrop * CardController.AlbumScale / 2);

    /// <summary>
    /// Starts clear and switched off: the first Disabled acts on the box, the second on its ray
    /// caster. The handler gets both, so it has to enable the caster as well as the image before
    /// the dimmer can take a click.
    /// </summary>
    public static CardFocusHandler Dimmer() =>
        Ui.Box(Palette.Night.WithAlpha(0),
                Ui.Image(Art.Named("deck/spotlight")).PassThrough().Fill().Faded(0).Keep(out var spotlight))
            .Named("Card dimmer").Fill().Disabled().Keep(out var image)
            .With(new RayCaster()).Disabled().Keep(out var caster)
            .With(new Button { Shades = false }).Keep(out var anywhere)
            .With(new CardFocusHandler(image, caster, spotlight), dimmer => anywhere.OnClick += dimmer.Dismiss);

    /// <summary>
    /// The lift raises the card by half the height its open rules add below. With a drop of 100 and
    /// a scale of 0.8, say, that is 40.
    /// </summary>
    private static UICardContent Build(ButtonStyle action, float lift)
    {
        var face = CardFaceBuilder.ForMenus(out var paper);
        face.With(new HitBox());
        face.BottomInfoPart.With(new HitBox());

        // The action button is scaled by the inverse of FocusScale, so on a card enlarged by
        // FocusScale it measures its nominal 560 by 150.
        var card = new SceneObject("Card",
                face,
                Ui.Image(Icons.Lock).PassThrough().Sized(62).At(0, -22).Inactive().Keep(out var padlock),
                Ui.Group(Ribbon("In deck", Palette.Offered).At(0, -36).Rotated(6).Keep(out var ribbon))
                    .Inactive().Keep(out var idle),
                Ui.Group(
                        Widgets.Button(action, "", out var label)
                            .Named("Card button").Sized(560, 150).Inactive().Keep(out var button))
                    .Scaled(1 / CardController.FocusScale).At(0, -238))
            .With(new Button { Shades = false }).Keep(out var tap)
            .With(new CardController(tap, face.BottomHolderTransform, face.BottomInfoPart), zoom => tap.OnClick += zoom.Clicked);

        // The lift goes on the seat, which leaves the card's own position at zero. The swap button
        // is the seat's sibling, so neither the lift nor a change to the card moves it.
        return new SceneObject("Card widget",
                new SceneObject("Seat", card).At(0, lift),
                new SceneObject("Swap button", Ribbon("Swap", Palette.Gold).At(0, -36))
                    .Sized(CardArt.Size.X, CardArt.Size.Y).Inactive().AsButton().Keep(out var swap)
                    .With(new UIHiddenSwapButton()).Keep(out var hiddenSwap))
            .With(
                new UICardContent
                {
                    Face = face,
                    CardController = card,
                    LockImage = padlock,
                    BottomBackground = paper,
                    Button = button,
                    ButtonLabel = label,
                    HiddenSwapButton = hiddenSwap,
                    InDeckHolder = idle,
                    InDeckRibbon = ribbon,
                },
                widget =>
                {
                    // Both buttons lead to the same method, so the widget must tell from its own
                    // state what a click means.
                    button.OnClick += widget.AddOrRemove;
                    swap.OnClick += widget.AddOrRemove;
                });
    }

    private static Image Ribbon(string text, Color color) =>
        Ui.Panel(Art.Named("deck/ribbon"), Ui.Label(Tag with { Color = Palette.Ink }, text).Fill()).PassThrough().Tinted(color);
}
