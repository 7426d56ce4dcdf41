using Tarvik.Core.Cards;
using Tarvik.Foundation.Logging;
using Tarvik.Game.Online.Account;
using Tarvik.Game.Online.Commerce.Products;
using Tarvik.Game.Online.Commerce.Receipts;
using Tarvik.Platform.Services;
using Tarvik.Protocol.Accounts;
using Tarvik.Protocol.Commerce;
using Tarvik.Protocol.Wire;

namespace Tarvik.Game.Online.Commerce;

/// <summary>The device's copy of the player's coins and unopened packs. It mirrors what the backend grants and takes.</summary>
public sealed class Inventory
{
    private static Inventory? current;

    private readonly Dictionary<string, int> goodsAmount;
    private readonly Dictionary<string, bool> hasRecentlyChanged = [];
    private readonly StorePurchaser storePurchaser;
    private readonly IIAPConsumeProvider iapConsumeProvider;

    private Inventory(StorePurchaser purchaser, IIAPConsumeProvider consumeProvider, Dictionary<string, int> goods) =>
        (storePurchaser, iapConsumeProvider, goodsAmount) = (purchaser, consumeProvider, goods);

    /// <summary>The store has its prices.</summary>
    public event Action? OnInventoryReady;

    /// <summary>Carries the good's id, its new amount and its old one.</summary>
    public event Action<string, int, int>? OnGoodsAmountChanged;

    /// <summary>Until a login has set it: an empty inventory whose store never opens.</summary>
    public static Inventory Current
    {
        get => current ??= new Inventory(new StorePurchaser(new KVRStoreAssets()), new GameSparksIAPConsumeProvider(), []);
        set => current = value;
    }

    public static void SetCurrentInventory(Inventory? inventory) => current = inventory;

    public static Inventory CreateInventory(
        StorePurchaser storePurchaser,
        IIAPVerificationProvider iapVerificationProvider,
        IIAPConsumeProvider consumeProvider,
        Dictionary<string, int> goodsAmount)
    {
        var inventory = new Inventory(storePurchaser, consumeProvider, goodsAmount);
        iapVerificationProvider.OnPurchaseVerifiedAndGranted += inventory.OnPurchaseVerifiedAndGranted;
        consumeProvider.OnConsumeSuccess += inventory.OnConsumeSuccess;
        storePurchaser.OnStoreInitialized += inventory.InventoryReady;
        return inventory;
    }

    public static void GetFreeStarterPack() =>
        GameServices.Backend.Send(new LogEventRequest(LogEventRequest.GiveStarterCardPack), reply => CLog.Log(reply.HasErrors
            ? $"Failed to give Starter Pack! Error: {reply.Errors.ToJson()}"
            : "Sucessfully received a Starter Pack. It needs to be unlocked though!"));

    public int GetAmountOf(string virtualId) => goodsAmount.GetValueOrDefault(virtualId);

    public string GetPriceOf(string? virtualId) =>
        string.IsNullOrEmpty(virtualId) ? StorePurchaser.NoPrice : storePurchaser.GetPrice(virtualId);

    /// <inheritdoc cref="StorePurchaser.GetTitle"/>
    public string? GetTitleOf(string virtualId) => storePurchaser.GetTitle(virtualId);

    /// <param name="callback">Runs before the goods are counted; not at all while another purchase is in progress.</param>
    public void BuyCardPack(string virtualId, Action<bool>? callback = null) =>
        storePurchaser.Purchase(virtualId, (success, _, _) => callback?.Invoke(success));

    /// <param name="callback">Gets the pack's cards and the coins for each duplicate, which are for the opener to credit.</param>
    /// <param name="onFailed">Gets a text for the player when the pack stays shut.</param>
    public void OpenCardPack(
        string virtualId, Action<List<ICard>, Dictionary<string, int>> callback, Action<string>? onFailed = null) =>
        iapConsumeProvider.Consume(virtualId, 1, (success, data) =>
        {
            if (!success || data is not OpenedPack pack)
            {
                onFailed?.Invoke((data as Errors)?.Msg ?? "The pack could not be opened.");
                return;
            }

            var duplicates = CoinsByDuplicate(pack);
            foreach (var cardId in pack.UnlockedCards)
                UserSession.Current.AddUnlockedCard(cardId);
            callback(CardResources.GetCards(pack.UnlockedCards), duplicates);
        });

    public void IncreaseMainCurrency(int amount)
    {
        if (amount > 0)
            IncreaseGoodsOf(GCurrency.PUCK, amount);
    }

    public void MarkAsRecentlyChanged(string virtualId, bool flag) => hasRecentlyChanged[virtualId] = flag;

    /// <summary>Whether the amount has changed since a view last said that it had shown it.</summary>
    public bool HasRecentlyChanged(string virtualId) => hasRecentlyChanged.GetValueOrDefault(virtualId);

    private void InventoryReady() => OnInventoryReady?.Invoke();

    private void OnPurchaseVerifiedAndGranted(string virtualId, int amount, string? currencyUsedShortcode, int currencyConsumed)
    {
        IncreaseGoodsOf(virtualId, amount);
        DecreaseGoodsOf(currencyUsedShortcode, currencyConsumed);
    }

    private void OnConsumeSuccess(string virtualId, int amount) => DecreaseGoodsOf(virtualId, amount);

    private void IncreaseGoodsOf(string virtualId, int amount)
    {
        if (virtualId.Length == 0)
            return;

        var old = GetAmountOf(virtualId);
        goodsAmount[virtualId] = old + amount;
        MarkAsRecentlyChanged(virtualId, true);
        OnGoodsAmountChanged?.Invoke(virtualId, old + amount, old);
    }

    private void DecreaseGoodsOf(string? virtualId, int amount)
    {
        if (virtualId is not null && goodsAmount.ContainsKey(virtualId))
            IncreaseGoodsOf(virtualId, -amount);
    }

    /// <summary>What each duplicate paid in all, its coins matched to the cards from the highest down.</summary>
    /// <remarks>
    /// A plain loop that reads the sorted coins from the end: the query that it replaced, and then a reversal of the array,
    /// compiled generic methods inside the frame of the reply.
    /// </remarks>
    private static Dictionary<string, int> CoinsByDuplicate(OpenedPack pack)
    {
        int[] coins = [.. pack.CoinsForCards];
        Array.Sort(coins);
        var byCard = new Dictionary<string, int>();
        for (var i = 0; i < Math.Min(coins.Length, pack.DuplicateCards.Count); i++)
        {
            byCard.TryGetValue(pack.DuplicateCards[i], out var paid);
            byCard[pack.DuplicateCards[i]] = paid + coins[^(i + 1)];
        }

        return byCard;
    }
}
