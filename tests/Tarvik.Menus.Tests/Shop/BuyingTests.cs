/*
 * Buys packs and the card of the month in the shop, with coins and through the store's
 * confirmation, and checks the figures on screen after each step. Each test starts its own game
 * through StartInShop, because the accounts differ. AssertBackendAgrees comes last, since it
 * restarts the game to compare what was shown with what a new login reports.
 */
using Tarvik.Core.Cards;
using Tarvik.Game.Menus.Cards;
using Tarvik.Game.Menus.Shop;
using Tarvik.Game.Online.Account;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Visuals;
using Tarvik.Protocol.Commerce;
using static Tarvik.Menus.Tests.Shop.ShopMoves;

namespace Tarvik.Menus.Tests.Shop;

public sealed class BuyingTests
{
    [Fact]
    public void Rapid_taps_buy_one_pack_for_coins_and_too_few_coins_buy_none()
    {
        using var game = StartInShop(new() { Coins = 250 });
        Assert.True(Packs.NoPacksNote.Active);

        // A pack costs 100 coins, so 250 become 150 and then 50, and the third round cannot pay.
        // Ten taps a round may cost only one pack, and the failure text must not show before the
        // third round has run.
        foreach (var (coins, packs) in new[] { (150, "1"), (50, "2"), (50, "2") })
        {
            Assert.False(game.Shows("Purchase failed :("));
            for (var tap = 0; tap < 10; tap++)
                game.Tap("Buy CardPack");
            game.RunFor(0.5f);
            Assert.Equal((coins, packs), (Coins, Packs.RemainingPacksLabel.Text));
        }

        Assert.True(game.Shows("Purchase failed :("));
        Assert.Equal((true, false), (Packs.OpenButton.IsRunning, Packs.NoPacksNote.Active));
        game.AssertBackendAgrees();
    }

    [Fact]
    public void Each_store_offer_gives_what_it_says_and_one_that_is_cancelled_gives_nothing()
    {
        using var game = StartInShop(new());
        var total = 0;

        foreach (var (size, price, packs) in new[] { ("Small", "$1.99", 3), ("Medium", "$4.99", 10), ("Large", "$9.99", 25) })
        {
            var texts = Scene.FindObject($"CardPacks{size} offer")!.AllBelow<Label>();
            // Relies on the order of the labels below the offer: first the title, then the price.
            Assert.Equal([$"{packs} card packs", price], texts.Select(label => label.Text));
            game.Tap($"Buy CardPacks{size}");
            game.ConfirmPurchase();
            // Adds to the total while building the text, so the label must read 3, then 13, then
            // 38.
            Assert.Equal($"{total += packs}", Packs.RemainingPacksLabel.Text);
        }

        game.Tap("Buy CardPacksSmall");
        game.RunFor(0.5f);
        game.Tap("Cancel");
        game.RunFor(0.5f);
        Assert.True(game.Shows("Purchase failed :("));
        // The cancelled purchase must leave the 38 packs as they were.
        Assert.Equal($"{total}", Packs.RemainingPacksLabel.Text);
        game.AssertBackendAgrees();
    }

    [Fact]
    public void The_card_of_the_month_stays_on_offer_until_it_is_bought()
    {
        using var game = StartInShop(new());
        var card = CardResources.GetCard(UserSession.Current.CardOfTheMonth)!;
        game.Tap("Card of the month");
        game.RunFor(0.5f);
        var dialog = Scene.Find<UICardOfTheMonthDialog>()!;
        Assert.Equal(card, dialog.FindBelow<UICardContent>()!.Card);

        game.Tap("Buy CardOfTheMonth");
        game.RunFor(0.5f);
        game.Tap("Cancel");
        game.RunFor(0.5f);
        // Cancelling leaves the dialog open and the card unowned, so the second attempt can start
        // from the same dialog.
        Assert.Equal((true, false), (dialog.IsRunning, UserSession.Current.HasCard(card.Id)));

        game.Tap("Buy CardOfTheMonth");
        game.ConfirmPurchase();
        Assert.Equal((false, true), (dialog.IsRunning, UserSession.Current.HasCard(card.Id)));
        Assert.Null(Scene.FindObject("Card of the month"));
        // Counts over both attempts: the cancelled one must have consumed nothing, and the paid
        // one consumes once.
        Assert.Single(game.Network.Sent.OfType<ConsumeVirtualGoodRequest>());
        game.AssertBackendAgrees();
    }
}
