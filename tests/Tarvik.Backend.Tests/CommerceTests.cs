/*
 * Tests the ways to get goods: coins, signed store receipts and starter gifts, and what opening a
 * pack gives. Most tests make a purchase, then sign in again and compare coins, goods and cards
 * with what the replies promised. Checkout only obtains a signed receipt; nothing is granted until
 * the test redeems it. Start options set the coins or packs of new accounts where the default of
 * 100 coins doesn't suit.
 */
using System.Text.Json.Nodes;
using Tarvik.Backend.Tests.Support;
using Tarvik.Bots;
using Tarvik.Content;
using Tarvik.Core.Cards;
using Tarvik.Protocol.Accounts;
using Tarvik.Protocol.Commerce;
using Tarvik.Protocol.Wire;

namespace Tarvik.Backend.Tests;

public class CommerceTests : BackendTest
{
    /// <summary>
    /// Records, so tests vary them by with-expressions and leave these shared ones unchanged.
    /// </summary>
    private static readonly BuyVirtualGoodsRequest BuyPack = new(Goods.CardPack, 1, Goods.Coins);
    private static readonly ConsumeVirtualGoodRequest OpenPack = new(Goods.CardPack, 1);

    [Fact]
    public async Task A_purchase_and_an_opening_happen_once_and_get_their_first_reply_again()
    {
        await Start(new() { NewAccounts = new() { Coins = 250 } });
        var ada = await Join("Ada");

        // The first copy is still on its way to the disk when the second arrives.
        await ada.Wire.Send(WireFormat.Write(new ClientFrame("buy", BuyPack)));
        // Same id as the frame just sent, so the two must count as one purchase.
        await ada.Do(BuyPack, "buy");
        var pack = (await ada.Do(OpenPack, "open")).ScriptData!;

        await Start();
        await ada.Resume(Address);
        // After the restart both ids still get their first replies, so nothing is charged or
        // opened a second time.
        Assert.Equal(100, (await ada.Do(BuyPack, "buy")).CurrencyConsumed);
        Assert.Equivalent(pack, (await ada.Do(OpenPack, "open")).ScriptData, strict: true);

        var after = await ada.SignIn(Address);
        // 250 coins less 100 for one pack leave 150, to which the coins for duplicate cards are
        // added. A second charge or opening would show here.
        Assert.Equal((150 + pack.CoinsForCards.Sum(), 0), (after.Coins, Amount(after, Goods.CardPack)));
        Assert.Equal(CardSet.StartingDeckIds.Union(pack.UnlockedCards), after.UnlockedCards);
    }

    [Fact]
    public async Task Nothing_is_had_for_less_than_its_price()
    {
        var ada = await Join("Ada");
        // A new account has 100 coins, the price of one pack, so two are out of reach.
        await ada.IsRefused(BuyPack with { Quantity = 2 }, "enough coins");
        await ada.IsRefused(BuyPack with { Quantity = -1 }, "1 to 100");
        // At 100 coins each, this many packs would cost more than an int can hold; the refusal
        // names the allowed range, not the coins.
        await ada.IsRefused(BuyPack with { Quantity = int.MaxValue }, "1 to 100");
        await ada.IsRefused(BuyPack with { ShortCode = Goods.CardOfTheMonth }, "cannot buy");
        await ada.IsRefused(OpenPack, "nothing");
        await ada.IsRefused(OpenPack with { Quantity = 0 }, "one at a time");

        var after = await ada.SignIn(Address);
        // The balance is untouched by all the refusals above.
        Assert.Equal((100, 0), (after.Coins, Amount(after, Goods.CardPack)));
    }

    [Fact]
    public async Task A_pack_holds_five_different_playable_cards_and_lists_duplicates_by_falling_value()
    {
        await Start(new() { NewAccounts = new() { CardPacks = 40 } });
        var ada = await Join("Ada");
        var owned = CardSet.StartingDeckIds.ToHashSet();
        // Indexed by the number of the rarity: a duplicate of rarity 0 is worth 5 coins, one of
        // rarity 2 is worth 50.
        int[] coinsByRarity = [5, 15, 50];

        for (var opened = 0; opened < 40; opened++)
        {
            var pack = (await ada.Do(OpenPack)).ScriptData!;
            var cards = CardSet.Catalogue.GetCards(pack.UnlockedCards);
            Assert.Equal(5, cards.Distinct().Count());
            Assert.All(cards, card => Assert.True(card.IsCollectible() && card.Division <= Division.Atlantic));
            Assert.Contains(cards, card => card.Rarity > Rarity.Copper);

            // UnlockedCards lists all five cards, also those already owned. Both sides are sorted
            // because only the membership matters here; the order is checked next.
            Assert.Equal(pack.UnlockedCards.Where(owned.Contains).Order(), pack.DuplicateCards.Order());
            Assert.Equal(pack.CoinsForCards.OrderDescending(), pack.CoinsForCards);
            var rarities = CardSet.Catalogue.GetCards(pack.DuplicateCards).Select(card => (int)card.Rarity);
            Assert.Equal(rarities.Select(rarity => coinsByRarity[rarity]), pack.CoinsForCards);
            // Only after the comparison, or each card of this pack would count as already owned.
            owned.UnionWith(pack.UnlockedCards);
        }
    }

    [Fact]
    public async Task A_receipt_pays_once_and_only_as_signed_and_only_its_buyer()
    {
        var (ada, bo) = (await Join("Ada"), await Join("Bo"));
        var receipt = await Checkout(ada, ".card_pack_1");
        // A receipt signed before a restart must still be accepted after it.
        await Start();
        await Task.WhenAll(ada.Resume(Address), bo.Resume(Address));

        await bo.IsRefused(receipt, "another player");
        // Changes the amount from 3 to 300 but keeps the signature, which no longer fits the text.
        await ada.IsRefused(receipt with { SignedData = receipt.SignedData.Replace(":3}", ":300}") }, "not from this");
        await ada.IsRefused(new IOSBuyGoodsRequest("[1]"), "not from this");

        // The same receipt in the other request's form: one JSON text that holds the signed data
        // and its signature.
        var whole = new JsonObject { ["json"] = receipt.SignedData, ["signature"] = receipt.Signature }.ToJsonString();
        Assert.Equal([new(Goods.CardPack, 3)], (await ada.Do(receipt)).BoughtItems!);
        // Redeemed a second time, the receipt is answered with the same three packs, but the
        // account below holds 3, not 6.
        Assert.Equal([new(Goods.CardPack, 3)], (await ada.Do(new IOSBuyGoodsRequest(whole))).BoughtItems!);

        Assert.Equal(3, Amount(await ada.SignIn(Address), Goods.CardPack));
        // After a sign-in the receipt is still accepted, but it lists no items and adds none.
        Assert.Empty((await ada.Do(receipt)).BoughtItems!);
        Assert.Equal(3, Amount(await ada.SignIn(Address), Goods.CardPack));
    }

    [Fact]
    public async Task The_card_of_the_month_is_the_one_that_was_offered_and_arrives_even_if_left_unopened()
    {
        var (ada, bo) = (await Join("Ada"), await Join("Bo"));
        var offered = ada.Login.ScriptData!.CardOfTheMonth!;
        await bo.Do(await Checkout(bo, ".card_of_the_month"));
        // Bo never opens his purchase; signing in again puts the card among his own, and it is no
        // longer offered to him.
        var returned = await bo.SignIn(Address);
        Assert.Contains(offered, returned.UnlockedCards!);
        Assert.Null(returned.CardOfTheMonth);

        // The month turns, and she signs in again within her session, as on granting a permission.
        Pass(13 * 3600);
        await ada.Do(new SignInRequest(ada.Credential, "Ada", [], new()));
        await ada.Do(await Checkout(ada, ".card_of_the_month"));
        // The offer made at her first sign-in still holds, though she bought after the month had
        // turned.
        Assert.Equal([offered], (await ada.Do(OpenPack with { ShortCode = Goods.CardOfTheMonth })).ScriptData!.UnlockedCards);
        Assert.NotNull((await ada.SignIn(Address)).CardOfTheMonth);
    }

    [Fact]
    public async Task Each_starter_gift_is_given_once()
    {
        var ada = await Join("Ada");
        await ada.IsRefused(Select("301"), "need level 5");
        await ada.IsRefused(Select("400"), "no starter pack");

        var storm = StarterPacks.For(Team.Storm).Select(card => card.Id).ToList();
        Assert.Equal(storm, (await ada.Do(Select("100"))).ScriptData!.Cards);
        // A second choice under another code gets the cards of the first one again and adds
        // nothing, whereas a second starter card pack is refused.
        Assert.Equal(storm, (await ada.Do(Select("102"))).ScriptData!.Cards);
        await ada.Do(new LogEventRequest(LogEventRequest.GiveStarterCardPack));
        await ada.IsRefused(new LogEventRequest(LogEventRequest.GiveStarterCardPack), "have had");

        var after = await ada.SignIn(Address);
        Assert.Equal((true, 1), (after.HasReceivedStarterPack, Amount(after, Goods.CardPack)));
        Assert.Equal(CardSet.StartingDeckIds.Union(storm), after.UnlockedCards);

        static LogEventRequest Select(string team) => new(LogEventRequest.SelectStarterPack, new(ChosenPack: team));
    }

    /// <summary>
    /// VirtualGoods is JSON text that maps goods to amounts; a good that is not in it counts as 0.
    /// </summary>
    private static int Amount(LoginData login, string good) => (int?)JsonNode.Parse(login.VirtualGoods!)![good] ?? 0;

    /// <summary>
    /// Matches the end of the product id, so callers can leave out its prefix. Single fails the
    /// test unless exactly one offer fits.
    /// </summary>
    private static async Task<GooglePlayBuyGoodsRequest> Checkout(Bot buyer, string product)
    {
        var offer = (await buyer.Do(new StoreCatalogueRequest())).Offers.Single(offer => offer.ProductId.EndsWith(product));
        var receipt = await buyer.Do(new StoreCheckoutRequest(offer.ProductId));
        return new(receipt.SignedData, receipt.Signature);
    }
}
