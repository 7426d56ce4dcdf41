/*
 * Takes the game through signing in: the first login, later ones, refusals, unreachable or
 * mistyped servers, malformed replies and a session taken over elsewhere. TestGame.Start gives a
 * signed-in game, while Launch stops before that so a test can drive the login screen itself.
 * Restart begins a new run on what the last one stored, and SignIn carries it through to the menu.
 * Forged replies and a stopped backend supply the failures.
 */
using Tarvik.Content;
using Tarvik.Core.Cards;
using Tarvik.Game.Online.Account;
using Tarvik.Game.Online.Catalogue;
using Tarvik.Game.Online.Commerce;
using Tarvik.Game.Online.Commerce.Products;
using Tarvik.Game.Scenes;
using Tarvik.Platform.Engine.Drawing;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Services;
using Tarvik.Platform.Services.SignIn;
using Tarvik.Protocol.Accounts;
using Tarvik.Protocol.Commerce;
using Tarvik.Protocol.Matches;
using Tarvik.Protocol.Messages;
using Tarvik.Protocol.Wire;
using Tarvik.Testing;
using static Tarvik.Online.Tests.Setups;

namespace Tarvik.Online.Tests;

public sealed class LoginTests
{
    [Fact]
    public void A_first_login_sets_up_everything_before_the_menu_and_a_later_one_asks_and_downloads_nothing()
    {
        // The full name is given to show that only its first word becomes the display name.
        using var first = TestGame.Start(Bare with { DownloadsPortraits = true, PlayerName = "Robin van Dam" });
        var (session, cards) = (UserSession.Current, CardResources.GetAllCards());
        Assert.Equal((SceneNames.Menu, "Robin", 1000, 1), (Scene.Name, session.DisplayName, session.MMR, session.Level));
        Assert.Equal(CardSet.All.Count, cards.Count);
        Assert.All(cards, card => Assert.NotNull(CardResourcesAtlas.GetPortrait(card)));
        Assert.Equal((3, "0", 15), (UserDeck.Count, UserDeck.Current.Id, UserDeck.Current.TotalCount));
        Assert.All(UserDeck.Current.Cards, id => Assert.True(session.HasCard(id)));
        Assert.Equal(100, Inventory.Current.GetAmountOf(GCurrency.PUCK));
        Assert.Equal(3, DivisionLimitSettings.GetLevelRequiredFor(Division.Metro));
        Assert.NotEmpty(first.Network.Sent.OfType<RegisterPushRequest>().Single().PushId!);
        // One pixel from the middle of the last card's portrait serves as a fingerprint to compare
        // after the restart.
        var portrait = Texture.Of(CardResourcesAtlas.GetPortrait(cards[^1])!, 32, 32).PixelAt(16, 16);
        // Leaves a deck other than the default selected, with a single card in it, so the restart
        // must bring back both the choice and the contents.
        UserDeck.ChangeDeck("2");
        UserDeck.Current.AddCard(cards[0]);
        UserDeck.Save();

        using var later = first.Restart();
        // Nothing is tapped or typed here: a known player must reach the menu unasked.
        later.RunUntilScene(SceneNames.Menu);

        Assert.Equal(session.UserId, UserSession.Current.UserId);
        Assert.Empty(later.Network.Sent.OfType<GetDownloadableRequest>());
        Assert.Equal(portrait, Texture.Of(CardResourcesAtlas.GetPortrait(cards[^1])!, 32, 32).PixelAt(16, 16));
        Assert.Equal(("2", cards[0].Id), (UserDeck.Current.Id, UserDeck.Current.Cards.Single()));
        // The event for a new user may stand in the analytics once, so the second login must not
        // add another.
        Assert.Single(later.AnalyticsText().Split('\n'), line => line.Contains("newUserLogin"));
        Assert.Empty(first.Errors.Concat(later.Errors));
    }

    [Fact]
    public void The_credential_is_in_one_file_that_only_the_player_can_read()
    {
        using var game = TestGame.Start(Bare);
        var credential = GameServices.SignIn.Token!.Credential;
        game.World.Backend.Stop();

        // Searches everything under the world's folder, so a copy of the credential in any other
        // file fails the test.
        var file = Assert.Single(
            Directory.GetFiles(game.World.Folder, "*", SearchOption.AllDirectories),
            path => File.ReadAllText(path).Contains(credential));
        Assert.Equal(DeviceSignIn.FileName, Path.GetFileName(file));
        // Unix file modes are not supported on Windows, where reading one would throw.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        Assert.DoesNotContain(game.LogLines, line => line.Contains(credential));
    }

    [Fact]
    public void A_first_login_to_another_backend_leaves_this_ones_account_and_decks_alone()
    {
        using var home = TestGame.Start(Bare);
        var homeId = UserSession.Current.UserId;
        UserDeck.ChangeDeck("1");

        // Naming the server by host and port is enough to make it another backend to the client,
        // which then signs in to a new account.
        using var away = home.Restart(Bare with { Server = home.World.Backend.Address.Authority }).SignIn();
        Assert.NotEqual(homeId, UserSession.Current.UserId);

        using var back = away.Restart(Bare).SignIn();
        // The way back must find both the old account and deck "1", which was chosen before
        // leaving.
        Assert.Equal((homeId, "1"), (UserSession.Current.UserId, UserDeck.Current.Id));
    }

    [Fact]
    public void The_name_sheet_refuses_a_bad_name_and_can_be_left_and_opened_again()
    {
        using var game = TestGame.Launch(Bare);
        game.RunUntil(() => game.Shows("Sign in"));
        game.Tap("Sign in");
        game.Type(DisplayNames.Computer);
        game.Tap("Let's go");
        Assert.True(game.Shows("That name is reserved."));

        game.Tap("Back");
        Assert.True(game.Shows("You need a name"));
        // The name was refused on the device, without asking the backend.
        Assert.Empty(game.Network.Sent);

        game.SignIn();
        Assert.Equal("Robin", UserSession.Current.DisplayName);
    }

    /// <summary>
    /// A message from the backend is shown as it is; without one, a known token picks the text, and
    /// with neither the player reads "Unknown error".
    /// </summary>
    [Theory]
    [InlineData("Closed for the summer.", null, "Closed for the summer.")]
    [InlineData(null, Errors.NotAuthenticated, LoginScreen.LoggedOutText)]
    [InlineData(null, null, "Unknown error")]
    public void A_refused_login_says_why_and_the_next_try_reaches_the_same_account(string? msg, string? token, string shown)
    {
        // This run only creates the account, so that the refused login has an identity to come
        // back to.
        using var first = TestGame.Start(Bare);
        var userId = UserSession.Current.UserId;
        using var game = first.Restart();
        game.Network.ForgeReply<LoginReply>(_ => new Reply { Errors = new Errors(msg, token) });
        game.RunUntil(() => game.Shows(shown));

        // The forgery applies to every login reply until it is cleared, so this must happen before
        // the next try.
        game.Network.Forge = null;
        game.Tap("OK");
        game.Tap("Sign in");
        game.RunUntilScene(SceneNames.Menu);
        Assert.Equal(userId, UserSession.Current.UserId);
    }

    [Fact]
    public void A_backend_that_cannot_be_reached_is_named_and_tried_until_it_answers()
    {
        using var game = TestGame.Launch(Bare);
        game.World.Backend.Stop();
        game.RunFor(30);
        Assert.True(game.Shows($"Cannot reach {game.World.Backend.Address}"));

        game.World.Backend.Start();
        // The same run signs in once the backend is up, so the outage needs no restart, and it
        // must not be logged as an error either.
        game.SignIn();
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Among the cases are a scheme that is no web protocol and a port that is not a number.
    /// </summary>
    [Theory]
    [InlineData("htp://rink")]
    [InlineData("http://rink:port")]
    [InlineData("")]
    public void A_mistyped_address_is_said_to_be_one(string server)
    {
        using var game = TestGame.Launch(Bare with { Server = server });
        game.RunFor(5);
        Assert.True(game.Shows($"\"{server}\" is not a server address."));
    }

    [Theory]
    [InlineData("no limits", "'divisionLevelLimits' is missing")]
    [InlineData("coins among the goods", "puck")]
    [InlineData("broken catalogue", "card catalogue")]
    public void A_malformed_login_reply_is_logged_and_spoils_neither_this_start_nor_the_next(string fault, string logged)
    {
        // Portraits are downloaded only in the case that breaks the catalogue.
        using var game = TestGame.Launch(Bare with { DownloadsPortraits = fault == "broken catalogue" });
        game.Network.ForgeReply<LoginReply>(reply => reply with
        {
            ScriptData = fault switch
            {
                "no limits" => reply.ScriptData! with { DivisionLevelLimits = null },
                "coins among the goods" => reply.ScriptData! with { VirtualGoods = """{"puck":1}""" },
                _ => reply.ScriptData! with { PublishedCards = "[{" },
            },
        });
        // Signing in must succeed in spite of the fault, with a single error logged.
        game.SignIn();
        Assert.StartsWith("Failed to parse Login data: ", Assert.Single(game.Errors));
        Assert.Contains(logged, game.Errors[0]);
        Assert.Contains("\"error\"", game.AnalyticsText());

        using var next = game.Restart().SignIn();
        // Every card still has its portrait, so the broken catalogue was not kept for the next
        // start.
        Assert.All(CardSet.All, card => Assert.NotNull(CardResourcesAtlas.GetPortrait(card)));
    }

    [Fact]
    public void A_sign_in_elsewhere_leads_back_to_the_login_which_waits_for_the_player()
    {
        using var game = TestGame.Start(Bare);
        var elsewhere = game.AddPlayer();
        // Signs the other client in with this game's own credential, which ends the session here.
        elsewhere.Ask(GameServices.SignIn.Token!.ToRequest());

        game.RunUntil(() => game.Shows(LoginScreen.LoggedOutText));
        // If the game signed in again by itself, it would throw the other client out in turn; ten
        // seconds give it the chance to do so.
        game.RunFor(10);
        Assert.True(elsewhere.Client.IsAuthenticated);

        game.Tap("OK");
        game.SignIn();
        // A purchase proves that the new session works, beyond the menu merely being shown.
        Assert.True(game.Await<bool>(done => Inventory.Current.BuyCardPack(Goods.CardPack, done)));
        Assert.Equal(1, Inventory.Current.GetAmountOf(Goods.CardPack));
    }

    [Fact]
    public void A_turn_left_unsent_by_the_last_run_is_never_sent()
    {
        using var first = TestGame.Start(Bare);
        // With the network down the turn cannot leave, so it is still waiting when this run ends.
        first.Network.IsDown = true;
        GameServices.Backend.SendDurable(new MatchEventRequest("old", MatchEventRequest.TakeTurn, new TurnAttributes()));

        using var game = first.Restart().SignIn();
        // A durable request is repeated within a run but must not outlive it.
        Assert.Empty(game.Network.Sent.OfType<MatchEventRequest>());
    }
}
