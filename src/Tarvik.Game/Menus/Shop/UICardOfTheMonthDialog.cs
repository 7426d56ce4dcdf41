/*
 * Offers one card for sale and reports to the caller whether it was bought. Show resets the
 * purchase state, Purchase pays, and Deliver opens what was bought, withdraws the offer from the
 * session and closes the dialog. The answer normally goes out from OnHideFinished, once the dialog
 * is gone.
 */
using Tarvik.Core.Cards;
using Tarvik.Game.Menus.Cards;
using Tarvik.Game.Menus.Framework.Dialogs;
using Tarvik.Game.Online.Account;
using Tarvik.Game.Online.Commerce;

namespace Tarvik.Game.Menus.Shop;

/// <summary>Shows the card of the month in full, and sells it.</summary>
public sealed class UICardOfTheMonthDialog(UICardContent cardContent, Image teamLogo, Label lblPrice) : UIPopUpDialog
{
    private readonly Inventory inventory = Inventory.Current;
    private Action<bool>? onDialogClose;
    private string? cardOfTheMonthVirtualId;
    private RayCaster? raycaster;
    private bool didPurchaseCardOfTheMonth;
    /// <summary>
    /// The card's face is built at the first Show and kept for later ones.
    /// </summary>
    private bool hasInitCard;

    /// <param name="onDialogClose">Told whether the card was bought.</param>
    public void Show(ICard card, string virtualId, Action<bool> onDialogClose)
    {
        (didPurchaseCardOfTheMonth, cardOfTheMonthVirtualId, this.onDialogClose) = (false, virtualId, onDialogClose);
        // Detached when hiding ends, so each new showing needs another; one still attached is
        // reused.
        raycaster ??= this.With(new RayCaster());
        Show();
        if (!hasInitCard)
            cardContent.InitWithoutFancy(card);
        hasInitCard = true;
        teamLogo.Picture = null;
        lblPrice.Text = inventory.GetPriceOf(virtualId);
    }

    public void Purchase()
    {
        // There is no id before the first Show, and a completed purchase blocks another until the
        // dialog is shown anew.
        if (cardOfTheMonthVirtualId is not { } virtualId || didPurchaseCardOfTheMonth)
            return;

        inventory.BuyCardPack(virtualId, success =>
        {
            if (success)
                Deliver(virtualId);
        });
    }

    public override void OnHideFinished()
    {
        base.OnHideFinished();
        raycaster?.Detach();
        raycaster = null;
        onDialogClose?.Invoke(didPurchaseCardOfTheMonth);
    }

    private void Deliver(string virtualId)
    {
        // The card may have come out of a pack since the login, and then the backend pays for the duplicate.
        inventory.OpenCardPack(virtualId, (_, duplicates) => inventory.IncreaseMainCurrency(duplicates.Values.Sum()));
        UserSession.Current.SetCardOfTheMonth(null);
        // Set before Close, because OnHideFinished passes this value on.
        didPurchaseCardOfTheMonth = true;
        // The coins and the session are dealt with above even if the dialog has gone; only sound
        // and closing need it.
        if (IsDestroyed)
            return;

        InterfaceSounds.Play(Sounds.CardGold);
        // If the player closed the dialog while the purchase was under way, OnHideFinished may
        // already have reported false, so the listener is told directly.
        if (UIDialogManager.Instance.IsCurrentlyOnTop(this))
            Close();
        else
            onDialogClose?.Invoke(true);
    }
}
