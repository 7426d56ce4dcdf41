/*
 * Opens card packs in the shop and follows each card from the tap to the coins it pays. The tests
 * compare what is on screen with the reply to the consume request, and delay or refuse that reply
 * to see what the scene does without it. RevealedCard gives the card now in view, CanNextCard
 * tells when it has landed, and TapOpen joins the tap with that wait. Network rules are set after
 * StartInShop and before the first tap on the pack.
 */
using Tarvik.Core.Cards;
using Tarvik.Game.Online.Account;
using Tarvik.Game.Scenes;
using Tarvik.Platform.Engine.Hosting;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Visuals;
using Tarvik.Protocol.Commerce;
using Tarvik.Testing.Network;
using static Tarvik.Menus.Tests.Shop.ShopMoves;

namespace Tarvik.Menus.Tests.Shop;

public sealed class PackOpeningTests
{
    [Fact]
    public void Packs_show_their_cards_from_the_last_to_the_first_and_pay_for_each_duplicate_as_it_lands()
    {
        using var game = StartInShop(new() { CardPacks = 3 });
        OpenedPack? pack = null;
        // Changes nothing in the reply. The hook only keeps a copy of its data in pack, so that
        // the loop knows which cards must come.
        game.Network.ForgeReply<ConsumeReply>(reply => reply with { ScriptData = pack = reply.ScriptData });
        var (coinsAtFirst, cardsAtFirst) = (Coins, UserSession.Current.UnlockedCards.Count);

        for (var packsLeft = 2; packsLeft >= 0; packsLeft--)
        {
            // The scene shows the reply's cards backwards: the first tap reveals UnlockedCards[4]
            // and the fifth UnlockedCards[0].
            for (var place = 4; place >= 0; place--)
            {
                // Both are read before the tap: the old card to notice the change, the old coins
                // to show that nothing is paid until the new card lands.
                var (coins, previous) = (Coins, RevealedCard);
                game.Tap("Open pack");
                game.RunUntil(() => RevealedCard != previous, withinSeconds: 1);
                var cardId = pack!.UnlockedCards[place];
                // The two lists run in parallel. With duplicates A and B paying 5 and 20, card B
                // gives 20, while a card in neither list gives the default pair and so 0, which
                // marks it as new.
                var paid = pack.DuplicateCards.Zip(pack.CoinsForCards).FirstOrDefault(pair => pair.First == cardId).Second;
                Assert.Equal((cardId, coins), (RevealedCard!.Card!.Id, Coins));
                Assert.Equal((paid > 0, paid == 0), (game.Texts.Contains($"+{paid}"), game.Texts.Contains("New!")));

                // CanNextCard turns true when the card has landed, and by then its coins must have
                // been added.
                game.RunUntil(() => Packs.CanNextCard, withinSeconds: 1);
                Assert.Equal(coins + paid, Coins);
            }

            Assert.NotEqual(Rarity.Copper, RevealedCard!.Card!.Rarity);
            // The sixth tap on the pack: all five cards are out, so it clears them away instead of
            // turning another.
            game.TapOpen();
            game.RunFor(0.6f);
            Assert.Equal($"{packsLeft}", Packs.RemainingPacksLabel.Text);
            Assert.Equal((packsLeft > 0, packsLeft > 0), (Packs.PackHolder.Active, Packs.OpenButton.IsRunning));
        }

        // The draw decides which kinds come up. More coins prove a duplicate and more cards prove
        // a new one; without both, the loop would have tested only one of its cases.
        Assert.True(Coins > coinsAtFirst && UserSession.Current.UnlockedCards.Count > cardsAtFirst, "Both kinds must come up.");
        game.AssertBackendAgrees();
    }

    [Fact]
    public void Hammering_the_open_button_opens_one_pack_and_skips_none_of_its_cards()
    {
        // Two packs, so that a tap too many would have another one to open.
        using var game = StartInShop(new() { CardPacks = 2 });
        game.Network.Incoming = OnceToReplyOf<ConsumeVirtualGoodRequest>(Fate.Late);
        // The spot is taken once, before the first tap, so the taps keep landing there whatever
        // becomes of the button.
        var (place, seen) = (Aim.At(Packs.OpenButton), new HashSet<ICard?>());

        for (var tap = 0; tap < 200 && (seen.Count < 5 || Packs.IsOpening); tap++)
        {
            game.Tap(place);
            if (RevealedCard is { } shown)
                seen.Add(shown.Card);
        }

        // The taps that were already on their way as the last card went.
        for (var tap = 0; tap < 12; tap++)
            game.Tap(place);

        Assert.Equal(5, seen.Count);
        Assert.Single(game.Network.Sent.OfType<ConsumeVirtualGoodRequest>());
    }

    [Fact]
    public void A_pack_that_fails_to_open_goes_back_on_the_shelf_with_a_message()
    {
        using var game = StartInShop(new() { CardPacks = 2 });
        game.Network.Refuse<ConsumeVirtualGoodRequest>("The shop is closed.");

        game.TapOpen();
        game.RunFor(0.6f);
        Assert.True(game.Shows("The shop is closed."));
        Assert.Equal(("2", "Open"), (Packs.RemainingPacksLabel.Text, Packs.InstructionLabel.Text));
        Assert.True(PaintedAhead.Hides(Scene.FindObject("Pack opening")!));

        // Lifts the refusal, so the second try gets the backend's own reply.
        game.Network.Forge = null;
        game.TapOpen();
        Assert.NotNull(RevealedCard);
    }

    [Theory]
    [InlineData(Fate.Pass)]
    [InlineData(Fate.Late)]
    public void Leaving_the_scene_in_the_middle_of_a_pack_loses_none_of_its_coins(Fate reply)
    {
        // An account that owns all cards gets only duplicates, and each pays coins. Starting from
        // 0, any coins at the end must have come from this pack.
        using var game = StartInShop(new() { CardPacks = 1, Coins = 0, OwnsAllCards = true });
        game.Network.Incoming = OnceToReplyOf<ConsumeVirtualGoodRequest>(reply);
        game.Tap("Open pack");
        game.RunFor(1.2f);

        Scene.Load(SceneNames.Menu);
        game.RunFor(2);

        Assert.True(Coins > 0);
        game.AssertBackendAgrees();
    }
}
