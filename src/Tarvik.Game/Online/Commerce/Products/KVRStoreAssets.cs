/*
 * Lists the products as shared static assets: one is sold for coins, the others through the store
 * under ids built from a common prefix.
 */
using Tarvik.Platform.Services.Store;
using Tarvik.Protocol.Commerce;

namespace Tarvik.Game.Online.Commerce.Products;

/// <summary>The game's products.</summary>
public sealed class KVRStoreAssets : StoreAssets
{
    private const string StoreProductIdPrefix = StoreOffer.ProductIdPrefix;

    /// <summary>
    /// Has no store id, so IsMarketItem is false and its price is the Price set at run time.
    /// </summary>
    public static readonly StoreAsset CARD_PACK = new("CardPack", ProductKind.Consumable);
    public static readonly StoreAsset CARD_OF_THE_MONTH = InStore("CardOfTheMonth", ".card_of_the_month");
    public static readonly StoreAsset CARD_PACKS_SMALL = InStore("CardPacksSmall", ".card_pack_1");
    public static readonly StoreAsset CARD_PACKS_MEDIUM = InStore("CardPacksMedium", ".card_pack_2");
    public static readonly StoreAsset CARD_PACKS_LARGE = InStore("CardPacksLarge", ".card_pack_3");

    /// <summary>
    /// Must stay below the assets, because static fields are initialised in textual order and would
    /// still be null here. A repeated virtual id would throw.
    /// </summary>
    private static readonly OrderedDictionary<string, StoreAsset> AssetsByVirtualId = new(
        new[] { CARD_PACK, CARD_OF_THE_MONTH, CARD_PACKS_SMALL, CARD_PACKS_MEDIUM, CARD_PACKS_LARGE }
            .Select(asset => KeyValuePair.Create(asset.VirtualID, asset)));

    /// <summary>
    /// The list is new on each call but its assets are shared, so a Price set on one shows
    /// everywhere.
    /// </summary>
    public override List<StoreAsset> Products => [.. AssetsByVirtualId.Values];

    private static StoreAsset InStore(string virtualId, string suffix) =>
        new(virtualId, ProductKind.Consumable, StoreProductIdPrefix + suffix);
}
