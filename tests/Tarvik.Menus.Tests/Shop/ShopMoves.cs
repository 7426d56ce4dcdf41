using Tarvik.Backend.Configuration;
using Tarvik.Core.Cards;
using Tarvik.Game.Menus.Controls;
using Tarvik.Game.Menus.Shop;
using Tarvik.Game.Online.Account;
using Tarvik.Game.Online.Commerce;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Visuals;
using Tarvik.Protocol.Commerce;
using Tarvik.Testing;

namespace Tarvik.Menus.Tests.Shop;

/// <summary>What a player does in the shop, and what they see there.</summary>
internal static class ShopMoves
{
    public static PacksBehaviour Packs => Scene.Find<PacksBehaviour>()!;

    public static int Coins => int.Parse(Scene.FindObject("Coins")!.Get<UICoins>().Text);

    public static PacksCardBehaviour? RevealedCard => Scene.All<PacksCardBehaviour>().Find(card => !PaintedAhead.Hides(card));

    public static TestGame StartInShop(NewAccountSettings account)
    {
        var game = TestGame.Start(new() { Backend = new() { NewAccounts = account with { StarterTeam = Team.Storm } } });
        game.FrameSeconds = 1 / 30f;
        game.Tap("Shop tab");
        game.RunFor(1.5f);
        return game;
    }

    extension(TestGame game)
    {
        /// <summary>Opens a pack or turns its next card, and waits until that is over.</summary>
        public void TapOpen()
        {
            game.Tap("Open pack");
            game.RunUntil(() => Packs.CanNextCard, withinSeconds: 3);
        }

        public void ConfirmPurchase()
        {
            game.RunFor(0.5f);
            game.Tap("Confirm");
            game.RunFor(1);
        }

        /// <summary>Restarts the game, since a login is what tells it the backend's figures.</summary>
        public void AssertBackendAgrees()
        {
            var shown = Holdings();
            using var again = game.Restart().SignIn();
            Assert.Equal(Holdings(), shown);
        }
    }

    private static (int Coins, int Packs, string Cards) Holdings() =>
        (Coins, Inventory.Current.GetAmountOf(Goods.CardPack), string.Join(' ', UserSession.Current.UnlockedCards.Order()));
}
