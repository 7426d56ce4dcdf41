/*
 * Checks the main screen of the menu: when a match can be started, which portrait and arena are
 * shown, and how the coins of a match are credited. The tests change the deck, the session or the
 * backend's answer and then read the screen after a tab visit, a tap or a menu load has made it
 * look again.
 */
using Tarvik.Core.Cards;
using Tarvik.Core.Rules.State;
using Tarvik.Game.Menus.Controls;
using Tarvik.Game.Menus.Main;
using Tarvik.Game.Online.Account;
using Tarvik.Game.Online.Catalogue;
using Tarvik.Game.Scenes;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Visuals;
using Tarvik.Testing;

namespace Tarvik.Menus.Tests.Main;

public sealed class MainScreenTests
{
    /// <summary>
    /// Searched for at each use, inactive objects included, so it is found after a menu load and
    /// while hidden.
    /// </summary>
    private static UIMainScreen Screen => Scene.Find<UIMainScreen>(includeInactive: true)!;

    [Fact]
    public void The_play_button_and_the_portrait_follow_the_deck_whenever_the_screen_comes_back()
    {
        using var game = TestGame.Start();
        var goalie = CardResources.GetAllCards().FindLast(card => card.IsGoalie())!;
        var skaters = CardResources.GetAllCards().FindAll(card => !card.IsGoalie());
        (bool HasGoalie, int Size, string Reason)[] decks =
        [
            (false, 3, "Need 1 Goalie!"),
            (true, 14, "Need at least 15 cards!"),
            (true, 15, ""),
            (true, 21, "Need less than 20 cards!"),
            (true, 20, ""),
        ];

        foreach (var (hasGoalie, size, reason) in decks)
        {
            // The deck is changed while another page is open, so the screen can learn of it just
            // by coming back.
            game.Tap("Shop tab");
            game.RunFor(0.3f);
            UserDeck.Current.Cards.Clear();
            UserDeck.Current.Cards.AddRange(skaters.Take(size - 1).Select(card => card.Id));
            // The last card is a goalie or one more skater, so size counts it: 20 skaters and a
            // goalie make 21. Sizes 15 and 20 pass, 14 and 21 don't. Three skaters break two
            // rules, and the missing goalie is the one named.
            UserDeck.Current.Cards.Add(hasGoalie ? goalie.Id : skaters[^1].Id);
            game.Tap("Play tab");
            game.RunFor(0.3f);

            Assert.Equal(reason, Screen.ReasonText.Text);
            Assert.Equal((reason == "", reason != ""), (Screen.PlayButton.Interactable, Screen.DisabledPlayButton.Active));
            Assert.Same(
                hasGoalie ? CardResourcesAtlas.GetPortrait(goalie) : null,
                Scene.FindObject("Goalie")!.Get<Image>().Picture);
        }
    }

    [Theory]
    [InlineData(11, "Resurfacing the ice")]
    [InlineData(12, "Update your app to latest version!")]
    public void The_backend_can_shut_the_play_button(int version, string reason)
    {
        // The copy changes nothing but the matchmaking answer. Both cases are offline, so version
        // 12 shows that an outdated app is reported ahead of the offline reason.
        var backend = new TestGameSetup().Backend with
        {
            Matchmaking = new() { Offline = true, OfflineReason = "Resurfacing the ice", Version = version },
        };
        using var game = TestGame.Start(new() { Backend = backend });
        game.RunFor(1);
        game.Tap("Play button");
        game.RunFor(1);

        Assert.True(game.Shows(reason));
        Assert.False(Screen.MatchmakingDialog.Object.Active);
    }

    [Fact]
    public void Every_rating_has_an_arena()
    {
        using var game = TestGame.Start();
        (int, string)[] cases = [(0, "Frozen Pond"), (949, "Frozen Pond"), (950, "Backyard Rink"), (9000, "Hall of Fame")];
        // 949 and 950 sit on both sides of a bound, and 0 and 9000 try the two ends of the scale.
        foreach (var (rating, arena) in cases)
        {
            UserSession.Current.SetMMR(rating);
            // The arena is chosen as the menu loads, so a new rating needs a new load to show.
            game.Load(SceneNames.Menu);
            Assert.True(game.Shows(arena), $"{rating}");
        }
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(5)]
    public void A_match_is_credited_once_however_soon_the_menu_is_loaded_again(float secondsBetween)
    {
        using var game = TestGame.Start();
        // Building the object is enough to hand the result to the next menu load, so the reference
        // is dropped. Its bonuses add up to 20 + 5 + 100 = 125.
        _ = new GameOverData(1016, 16, winBonus: 20, finishBonus: 5, winOfTheDay: 100, 1, 40, 40, default, GameOverOutcome.Win);
        game.Load(SceneNames.Menu);
        Assert.Equal("125", Scene.FindObject("Top bar")!.FindBelow<UICoins>()!.Text);

        game.RunFor(secondsBetween);
        game.Load(SceneNames.Menu);
        game.RunFor(2);

        // The total is the same after a gap of 0.2 or 5 seconds; crediting the match again on the
        // second load would push it past 225.
        Assert.Equal("225", Scene.FindObject("Top bar")!.FindBelow<UICoins>()!.Text);
    }
}
