/*
 * Builds the two faces of the monthly card offer: the tile on the shop page and the dialog in
 * which the card is bought. Tile lays the offer, itself a button, over a note that there is
 * nothing to buy, so hiding the offer is enough to show the note. It hands out the button,
 * portrait and name for ShopPage to pass to the shop screen, which fills them in. Dialog needs no
 * such wiring from outside, as it connects its own buy button.
 */
using Tarvik.Game.Menus.Shop;
using Tarvik.Game.Scenes.Cards;
using Tarvik.Game.Scenes.Menu.Dialogs;

namespace Tarvik.Game.Scenes.Shop;

internal static class CardOfTheMonthOffer
{
    /// <summary>
    /// Also goes into the node names of the offer and the dialog, so a new wording renames those
    /// too. The two-line kicker on the tile has its own text.
    /// </summary>
    private const string Title = "Card of the month";

    private static readonly Color Crimson = Color.Hex("#E0455A");
    private static readonly Picture Star = Art.Named("shop/star");
    /// <summary>
    /// The tight line height keeps the two lines together: 2 × 46 × 0.95 is about 87, which fits
    /// the label's 106.
    /// </summary>
    private static readonly TextStyle Kicker = TextStyles.Action with { Size = 46, Color = Palette.Gold, LineHeight = 0.95f };

    /// <param name="offer">Covers the note that there is nothing on offer.</param>
    public static Image Tile(out Button offer, out Image portrait, out Label name) =>
        ShopPage.Tile(Palette.Muted.Darker(0.4f),
            Ui.Image(Star).Sized(150).At(0, 110),
            Ui.Label(TextStyles.Action, Title).FillWidth(30).Tall(70).At(0, -16),
            Ui.Label(TextStyles.Caption, "You have this month's card.\nA new one comes next month.").FillWidth(30).At(0, -116),
            ShopPage.Tile(Crimson,
                    Ui.Layer(
                            Ui.Image(Skins.Rays).Glowing().Tinted(Palette.Gold.WithAlpha(0.4f))
                                .Sized(900).At(-150, 0).Spinning(10),
                            Ui.Image().Sized(400).AtLeft(-14).AtBottom().Keep(out portrait))
                        .Fill(margin: 9).Clipped(),
                    Ui.Column(2,
                            Ui.Image(Star).Sized(96),
                            Ui.Label(Kicker, "Card of\nthe month").Sized(300, 106),
                            Ui.Label(TextStyles.Title with { Size = 70, MinSize = 36 }).Sized(290, 90).Keep(out name))
                        .AtRight(22).AtTop(32),
                    Ui.Panel(ButtonStyle.Secondary.Face, Ui.Label(TextStyles.Action, "View").Fill(bottom: 11))
                        .Sized(292, 108).AtRight(20).AtBottom(20))
                .Named(Title).Fill().AsButton().Does(() => InterfaceSounds.Play(Sounds.Tap)).Keep(out offer));

    /// <summary>
    /// The glow and the logo let the pointer through, so neither blocks the card or the button. The
    /// card's info is expanded once, while the dialog is built. The purchase is attached at the
    /// very end, because the dialog component exists only after AsDialog.
    /// </summary>
    public static UICardOfTheMonthDialog Dialog() =>
        Widgets.Sheet(Title,
                Ui.Image(Skins.Glow).PassThrough().Glowing().Tinted(Palette.Gold.WithAlpha(0.7f)).Sized(1000, 1200).At(0, 90),
                Ui.Image().PassThrough().Sized(200).AtLeft().AtTop().Keep(out var logo),
                CardWidgetBuilder.Build().Scaled(2.8f).At(0, 214).Keep(out var card)
                    .Set(widget => widget.CardController.ExpandInfo()),
                Widgets.Button(ButtonStyle.Primary, "", out var price).Named("Buy CardOfTheMonth").Sized(480, 140).AtBottom()
                    .Keep(out var buy))
            .Named($"{Title} dialog").Sized(940, 1340)
            .AsDialog(new UICardOfTheMonthDialog(card, logo, price), Star)
            .Set(dialog => buy.OnClick += dialog.Purchase);
}
