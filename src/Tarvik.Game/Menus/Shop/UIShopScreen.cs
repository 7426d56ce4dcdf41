/*
 * Keeps the shop page in step with the session's card of the month. Each time the page starts to
 * show, and again when the purchase dialog calls back, the card is read afresh and the offer is
 * filled in or hidden. The pack theatre goes on standby with the page and stands down only once
 * hiding has finished.
 */
using Tarvik.Core.Cards;
using Tarvik.Game.Menus.Framework.Screens;
using Tarvik.Game.Online.Account;
using Tarvik.Game.Online.Catalogue;
using Tarvik.Game.Online.Commerce;
using Tarvik.Protocol.Commerce;

namespace Tarvik.Game.Menus.Shop;

/// <summary>The shop's page. It offers the card of the month for as long as the player can buy it.</summary>
public sealed class UIShopScreen(
    SceneObject cardOfTheMonthObject,
    Image cardOfTheMonthPortrait,
    Label cardOfTheMonthName,
    UICardOfTheMonthDialog cardOfTheMonthDialog,
    PackTheatre packTheatre) : UIScreenBase
{
    private ICard? cardOfTheMonth;

    public static void BuyCardPack(string virtualId) => Inventory.Current.BuyCardPack(virtualId);

    public void BuyCardOfTheMonth()
    {
        // With no card on offer there is nothing to sell, so a press does nothing.
        if (cardOfTheMonth is not null)
            cardOfTheMonthDialog.Show(cardOfTheMonth, Goods.CardOfTheMonth, _ => UpdateCardOfTheMonth());
    }

    public override void OnShowStarted()
    {
        UpdateCardOfTheMonth();
        packTheatre.StandBy();
    }

    public override void OnHideFinished() => packTheatre.StandDown();

    private void UpdateCardOfTheMonth()
    {
        // A null card switches the whole offer off, and the name then falls back to an empty text.
        cardOfTheMonth = CardResources.GetCard(UserSession.Current.CardOfTheMonth);
        cardOfTheMonthObject.Active = cardOfTheMonth is not null;
        cardOfTheMonthPortrait.Picture = CardResourcesAtlas.GetPortrait(cardOfTheMonth);
        cardOfTheMonthName.Text = cardOfTheMonth?.Name ?? "";
    }
}
