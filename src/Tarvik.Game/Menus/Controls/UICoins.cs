/*
 * Shows the PUCK balance and keeps it current through the shared Inventory. Starting reads the
 * amount once, and each later change arrives by event with the new amount. Both paths end in a
 * bounce when there is news.
 */
using Tarvik.Game.Online.Commerce;
using Tarvik.Game.Online.Commerce.Products;

namespace Tarvik.Game.Menus.Controls;

/// <summary>The coin balance, which bounces when it changes, or has changed while no counter was there to see it.</summary>
public sealed class UICoins(Label coinsLbl, Particles coinEffect) : Component
{
    private readonly Inventory inventory = Inventory.Current;

    public string Text => coinsLbl.Text;

    protected override void OnCreated() => inventory.OnGoodsAmountChanged += Follow;

    protected override void OnStarted()
    {
        coinsLbl.Text = $"{inventory.GetAmountOf(GCurrency.PUCK)}";
        if (inventory.HasRecentlyChanged(GCurrency.PUCK))
            Bounce();
    }

    protected override void OnDestroyed() => inventory.OnGoodsAmountChanged -= Follow;

    private void Follow(string virtualId, int amount, int oldAmount)
    {
        if (virtualId != GCurrency.PUCK)
            return;

        coinsLbl.Text = $"{amount}";
        Bounce();
    }

    private void Bounce()
    {
        // Clears the flag, so that a counter started later does not bounce again for the same
        // change.
        inventory.MarkAsRecentlyChanged(GCurrency.PUCK, false);
        coinsLbl.Transform.PunchScale(new Vector3(1.2f, 1.2f, 0), 0.5f);
        coinEffect.Play();
    }
}
