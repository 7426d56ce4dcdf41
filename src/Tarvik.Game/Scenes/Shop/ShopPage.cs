/*
 * Puts the shop page together: the pack shelf on top, then the monthly card beside a single pack,
 * then three bundles. Build places the monthly dialog in the frame and passes it, the tile's parts
 * and the pack theatre to the UIShopScreen that it returns. Offer makes each product tile around
 * an IAPButton, which is handed the labels for price and title and answers the buy button. Tile is
 * the common backdrop, used by the other parts of the shop too.
 */
using Tarvik.Game.Menus.Controls;
using Tarvik.Game.Menus.Shop;
using Tarvik.Game.Online.Commerce.Products;
using Tarvik.Game.Scenes.Menu;

namespace Tarvik.Game.Scenes.Shop;

/// <summary>The player's packs on top, and under them two rows of things to buy.</summary>
public static class ShopPage
{
    private const float Gap = 18;
    /// <summary>
    /// Three offers and two gaps make the full width: 3 × 332 + 2 × 18 = 1032. The monthly tile
    /// spans two offers and the gap between them, 682, so its row ends flush with the others.
    /// </summary>
    private const float OfferWidth = 332;
    private const float RowHeight = 480;

    public static UIShopScreen Build(MenuFrame frame)
    {
        // Held by the frame and not by the page, so that it is not laid out among the shelves.
        var dialog = CardOfTheMonthOffer.Dialog();
        frame.Dialogs.Holding(dialog);

        var shelves = Ui.Column(Gap,
            PackShelf.Build(frame).Keep(out var packs).Sized(3 * OfferWidth + 2 * Gap, 554),
            Ui.Row(Gap,
                CardOfTheMonthOffer.Tile(out var monthly, out var portrait, out var name).Sized(2 * OfferWidth + Gap, RowHeight),
                Offer(KVRStoreAssets.CARD_PACK, "1 card pack", "offer-single", Color.Hex("#3F86E0"), frame.Toast)),
            Ui.Row(Gap,
                Offer(KVRStoreAssets.CARD_PACKS_SMALL, "Small bundle", "offer-small", Color.Hex("#1FB5A0"), frame.Toast),
                Offer(KVRStoreAssets.CARD_PACKS_MEDIUM, "Medium bundle", "offer-medium", Color.Hex("#8A5CE6"), frame.Toast),
                Offer(KVRStoreAssets.CARD_PACKS_LARGE, "Large bundle", "offer-large", Color.Hex("#F59A23"), frame.Toast)));

        // Comes after the shelves, since the button, the labels and the theatre are all created
        // while those are built.
        return MenuFrame.Page("Shop", shelves.AtTop(14))
            .With(new UIShopScreen(monthly, portrait, name, dialog, packs.Theatre), shop => monthly.OnClick += shop.BuyCardOfTheMonth);
    }

    /// <summary>A framed, lit backdrop in a colour.</summary>
    internal static Image Tile(Color color, params IEnumerable<ISceneNode> content) =>
        Ui.Panel(Art.Named("shop/tile").Sliced(40), content).Tinted(color);

    /// <summary>
    /// The product's virtual ID names both the tile and its button, and it is also what the
    /// IAPButton is given to identify the product.
    /// </summary>
    private static IAPButton Offer(StoreAsset product, string name, string picture, Color color, ToastMessage toast) =>
        Tile(color,
                Ui.Image(Skins.Glow).Glowing().Tinted(color).Sized(400).At(0, 24),
                Ui.Image(Art.Named($"shop/{picture}")).At(0, 22),
                Ui.Label(TextStyles.Action with { Size = 48 }, name).FillWidth(22).Tall(64).AtTop(18).Keep(out var title),
                Widgets.Button(ButtonStyle.Secondary, PriceTag(product, out var price))
                    .Named($"Buy {product.VirtualID}").FillWidth(20).Tall(108).AtBottom(20).Keep(out var buy))
            .Named($"{product.VirtualID} offer").Sized(OfferWidth, RowHeight)
            .With(new IAPButton(product.VirtualID, price, title, toast), offer => buy.OnClick += offer.Buy);

    /// <summary>
    /// Items sold through the store's market get no coin beside the price. That is settled once,
    /// when the tag is built.
    /// </summary>
    private static StackLayout PriceTag(StoreAsset product, out Label price) =>
        Ui.Row(10,
            Ui.Image(Icons.Coin).Sized(66).Set(coin => coin.Object.Active = !product.IsMarketItem),
            Ui.Label(TextStyles.Action).Verbatim().Keep(out price));
}
