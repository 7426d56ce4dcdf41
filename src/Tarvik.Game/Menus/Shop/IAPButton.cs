using Tarvik.Game.Menus.Controls;
using Tarvik.Game.Online.Commerce;

namespace Tarvik.Game.Menus.Shop;

/// <summary>Shows a product's price, and buys it.</summary>
/// <param name="lblTitle">Takes the store's name for the product, where it has one.</param>
public sealed class IAPButton(string virtualId, Label lblPrice, Label lblTitle, ToastMessage toastMessage) : Component
{
    private readonly Inventory inventory = Inventory.Current;
    private double lastTapAt = double.NegativeInfinity;

    /// <summary>A burst of taps counts as one: a purchase for coins can be over before the second tap arrives.</summary>
    public void Buy()
    {
        var isRepeat = Clock.RealNow - lastTapAt < TapGuard.QuietSeconds;
        lastTapAt = Clock.RealNow;
        if (isRepeat)
            return;

        inventory.BuyCardPack(virtualId, success =>
        {
            if (!success && !IsDestroyed)
                toastMessage.Show("Purchase failed :(");
        });
    }

    protected override void OnCreated() => inventory.OnInventoryReady += ShowPrice;

    protected override void OnStarted() => ShowPrice();

    protected override void OnDestroyed() => inventory.OnInventoryReady -= ShowPrice;

    private void ShowPrice()
    {
        lblPrice.Text = inventory.GetPriceOf(virtualId);
        lblTitle.Text = inventory.GetTitleOf(virtualId) ?? lblTitle.Text;
    }
}
