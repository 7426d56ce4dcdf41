/*
 * Buys, redeems and opens card packs through the current Inventory and checks coins, packs and
 * callbacks. Start brings up a game and waits for the store, Holdings reads the balance, and Open
 * turns the callback of an opening into a return value. Faults are set on the game's network
 * before the purchase they should hit. Restarting a game stands for the next launch, and shows
 * what the device and the backend kept.
 */
using Tarvik.Core.Cards;
using Tarvik.Game.Online.Account;
using Tarvik.Game.Online.Commerce;
using Tarvik.Game.Online.Commerce.Products;
using Tarvik.Game.Scenes;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Services;
using Tarvik.Protocol.Commerce;
using Tarvik.Testing;
using Tarvik.Testing.Network;
using static Tarvik.Online.Tests.Setups;

namespace Tarvik.Online.Tests;

public sealed class CommerceTests
{
    private const string ThreePacks = "CardPacksSmall";

    /// <summary>
    /// Looks up the current inventory on each read, so after a restart it gives the balance of the
    /// newly signed-in game.
    /// </summary>
    private static (int Coins, int Packs) Holdings =>
        (Inventory.Current.GetAmountOf(GCurrency.PUCK), Inventory.Current.GetAmountOf(Goods.CardPack));

    [Fact]
    public void Coins_buy_one_pack_at_a_time_until_they_run_out()
    {
        using var game = Start(BareWith(coins: 150));
        string[] products = [Goods.CardPack, ThreePacks, "Skates"];
        // The single pack is priced in coins, the triple pack in store money, and an id that is
        // not for sale gives N/A.
        Assert.Equal(["100", "$1.99", "N/A"], products.Select(Inventory.Current.GetPriceOf));
        var events = new List<string>();
        Inventory.Current.OnGoodsAmountChanged += (id, amount, old) => events.Add($"{id} {old} to {amount}");

        Inventory.Current.BuyCardPack(Goods.CardPack, success => events.Add($"first {success}"));
        // No frame has run since the first call, so that purchase is still pending. The expected
        // list has no "double tap" entry: the callback of the second call is not invoked at all.
        Inventory.Current.BuyCardPack(Goods.CardPack, success => events.Add($"double tap {success}"));
        game.RunFor(1);
        // 150 coins less 100 leaves 50, too few for another pack.
        Inventory.Current.BuyCardPack(Goods.CardPack, success => events.Add($"second {success}"));
        game.RunFor(1);

        Assert.Equal(["first True", "CardPack 0 to 1", "puck 150 to 50", "second False"], events);
    }

    [Theory]
    [InlineData("Confirm", 3)]
    [InlineData("Cancel", 0)]
    [InlineData(null, 0)]
    public void The_store_says_that_it_takes_no_money_and_sells_only_what_is_confirmed(string? button, int packs)
    {
        using var game = Start(BareWith());
        var outcomes = new List<bool>();
        Inventory.Current.BuyCardPack(ThreePacks, outcomes.Add);
        game.RunFrames();
        Assert.True(game.Shows("takes no money") && game.Shows("$1.99"));

        // Null stands for leaving the scene with the dialog still open, which must report failure
        // just as Cancel does.
        if (button is null)
            Scene.Load(SceneNames.InGame);
        else
            game.Tap(button);
        game.RunFor(1);

        // Exactly one outcome is expected, so a purchase that is abandoned still answers its
        // caller.
        Assert.Equal([packs > 0], outcomes);
        Assert.Equal((100, packs), Holdings);
        Assert.Equal(packs > 0, game.AnalyticsText().Contains("game.tarvik.card_pack_1"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_store_purchase_cut_short_is_finished_once_at_the_next_start(bool hasReachedTheBackend)
    {
        using var first = Start(BareWith());
        // Losing the reply means that the backend has already granted the packs; losing the
        // request means that it never heard of them. The client sees the same in both cases, 100
        // coins and no packs.
        if (hasReachedTheBackend)
            first.Network.Incoming = OnceToReplyOf<GooglePlayBuyGoodsRequest>(Fate.Drop);
        else
            first.Network.Outgoing = OnceTo<GooglePlayBuyGoodsRequest>(Fate.Drop);
        Inventory.Current.BuyCardPack(ThreePacks);
        first.RunFrames();
        first.Tap("Confirm");
        first.RunFor(1);
        Assert.Equal((100, 0), Holdings);

        using var second = first.Restart().SignIn();
        second.RunFor(1);
        // Three packs and not six, even where the backend had handled the first request: redeeming
        // the same purchase again must not grant it twice.
        Assert.Equal((100, 3), Holdings);

        using var third = second.Restart().SignIn();
        third.RunFor(1);
        Assert.Equal((100, 3), Holdings);
        // The second start has settled the purchase, so nothing may be left to redeem here.
        Assert.Empty(third.Network.Sent.OfType<GooglePlayBuyGoodsRequest>());
    }

    [Fact]
    public void A_receipt_that_cannot_be_stored_is_redeemed_all_the_same()
    {
        using var game = Start(BareWith());
        // A folder in the place of the file makes writing the receipt fail.
        Directory.CreateDirectory(Path.Combine(GameServices.PlayerFolder, "pending-purchases.json"));
        var outcomes = new List<bool>();
        Inventory.Current.BuyCardPack(ThreePacks, outcomes.Add);
        game.RunFrames();
        game.Tap("Confirm");
        game.RunFor(1);

        Assert.Equal([true], outcomes);
        Assert.Equal((100, 3), Holdings);
    }

    [Fact]
    public void An_opened_pack_unlocks_its_cards_and_a_missing_one_is_reported_to_the_opener()
    {
        using var game = Start(BareWith(packs: 1));
        var unlocked = new List<string>();
        UserSession.Current.OnCardUnlocked += unlocked.Add;

        var (cards, duplicates, packsMeanwhile) = Open(game);
        // The pack still counts as 1 inside the callback and is gone once the wait is over, so
        // code in the callback must not expect the lowered number.
        Assert.Equal((5, 1, (100, 0)), (cards.Count, packsMeanwhile, Holdings));
        // Unlock events come in the order of the cards in the pack and leave out the duplicates.
        Assert.Equal(cards.Select(card => card.Id).Except(duplicates.Keys), unlocked);

        var refusal = game.Await<string>(failed => Inventory.Current.OpenCardPack(Goods.CardPack, (_, _) => failed(""), failed));
        Assert.NotEmpty(refusal);
        Assert.Equal((100, 0), Holdings);
    }

    [Fact]
    public void Each_duplicate_is_paired_with_the_coins_that_the_backend_paid_for_it()
    {
        // Owning every card turns each card of the pack into a duplicate, so each needs an amount
        // of coins.
        using var game = Start(BareWith(packs: 1, ownsAllCards: true));
        // Reversing the list makes any pairing by position go wrong as soon as the rarities
        // differ; only pairing by card survives.
        game.Network.ForgeReply<ConsumeReply>(reply =>
            reply with { ScriptData = reply.ScriptData! with { CoinsForCards = [.. reply.ScriptData.CoinsForCards.Reverse()] } });

        var (cards, duplicates, _) = Open(game);

        // Indexed by the numeric value of the rarity: 0 pays 5, 1 pays 15 and 2 pays 50.
        int[] coinsByRarity = [5, 15, 50];
        Assert.Equal(cards.Select(card => coinsByRarity[(int)card.Rarity]), cards.Select(card => duplicates[card.Id]));
        // The new sign-in fetches the balance again, which shows that the backend paid the same
        // sum that the client was told.
        using var next = game.Restart().SignIn();
        Assert.Equal((100 + duplicates.Values.Sum(), 0), Holdings);
    }

    [Theory]
    [InlineData(Team.Snowflakes, true)]
    [InlineData(Team.Vedozovo, false)]
    public void A_starter_pack_comes_with_its_cards_or_with_the_reason_why_not(Team team, bool isOpen)
    {
        using var game = Start(BareWith());

        var (success, cards, error) = game.Await<(bool, List<ICard>, string?)>(
            done => TarvikDB.SelectStarterPack(team, (success, cards, error) => done((success, cards, error))));

        Assert.Equal((isOpen, isOpen, isOpen), (success, cards.Exists(card => card.Team == team), error is null));
    }

    /// <summary>
    /// Tests buy straight after this returns, so the store must have finished initializing first.
    /// </summary>
    private static TestGame Start(TestGameSetup setup)
    {
        var game = TestGame.Start(setup);
        game.RunUntil(() => Scene.Find<StorePurchaser>()!.IsInitialized);
        return game;
    }

    /// <summary>
    /// The pack count is taken inside the callback, before control returns to the test.
    /// </summary>
    private static (List<ICard> Cards, Dictionary<string, int> Duplicates, int PacksMeanwhile) Open(TestGame game) =>
        game.Await<(List<ICard>, Dictionary<string, int>, int)>(done =>
            Inventory.Current.OpenCardPack(Goods.CardPack, (cards, duplicates) => done((cards, duplicates, Holdings.Packs))));
}
