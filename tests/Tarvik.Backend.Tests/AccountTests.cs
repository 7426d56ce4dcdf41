/*
 * Tests how a player gets an account, keeps a session and finds friends, through requests to a
 * running backend. Join yields a bot that is signed in, while Stranger yields a connection that
 * has no session yet. A call to Start in the middle of a test restarts the backend, so what is
 * checked afterwards has to come from stored data. Refusals are recognised by a few words of their
 * text.
 */
using System.Text;
using Tarvik.Backend.Tests.Support;
using Tarvik.Bots;
using Tarvik.Content;
using Tarvik.Core.Cards;
using Tarvik.Protocol.Accounts;
using Tarvik.Protocol.Wire;

namespace Tarvik.Backend.Tests;

public class AccountTests : BackendTest
{
    [Fact]
    public async Task A_newcomer_can_play_and_buy_a_pack_and_is_the_same_player_after_a_restart()
    {
        // Knowing no catalogue, the bot gets the published cards in its login, which the check of
        // the card of the month parses below.
        var ada = await Join(new Bot("Ada Lind") { KnownCatalogue = 0 });
        var (id, first) = (ada.Id, ada.Login.ScriptData!);

        Assert.True(first.IsNewUser);
        Assert.Equal(CardSet.StartingDeckIds, first.UnlockedCards);
        Assert.True(first.Coins >= first.CardPackCost);
        Assert.True(first.Level >= first.DivisionLevelLimits!["100"] && first.Level < first.DivisionLevelLimits["200"]);
        Assert.False(first.HasReceivedStarterPack);
        Assert.DoesNotContain("puck", first.VirtualGoods);
        Assert.NotNull(CardCatalogue.FromJson(first.PublishedCards!).GetCard(first.CardOfTheMonth));

        await Start();
        var later = await ada.SignIn(Address);
        Assert.Equal((id, "Ada Lind", false), (ada.Id, ada.Login.DisplayName, later.IsNewUser));
    }

    [Fact]
    public async Task A_first_sign_in_whose_reply_was_lost_is_still_the_first()
    {
        var request = new SignInRequest(DeviceCredential.Create(), "Ada", [], new ClientVersions());
        var lost = await (await Stranger()).Ask(request, "first");
        // The same request under the same id, from another socket, gets the stored first reply.
        // Handled afresh, it would find the account already there and report IsNewUser as false.
        var repeated = await (await Stranger()).Ask(request, "first");

        Assert.Equal((lost.UserId, true), (repeated.UserId, repeated.ScriptData!.IsNewUser));
    }

    [Fact]
    public async Task Signing_in_again_keeps_the_session_on_its_own_socket_and_ends_it_from_another()
    {
        var ada = await Join("Ada");
        // Naming the version she already has keeps the catalogue out of the reply, hence the null
        // PublishedCards below.
        var known = new ClientVersions(ClientCardsMetadataVersion: ada.Login.ScriptData!.CardsMetadataVersion);
        var request = new SignInRequest(ada.Credential, "Ada", [], known);

        var refreshed = await ada.Do(request);
        Assert.Equal(ada.Login.SessionToken, refreshed.SessionToken);
        Assert.Null(refreshed.ScriptData!.PublishedCards);

        // The same request from a second socket takes the account over: the backend closes Ada's
        // socket, and her old token can't be resumed any more.
        await (await Stranger()).Ask(request);
        await ada.Wire.Closed.WaitAsync(WireClient.Patience);
        var errors = await (await Stranger()).IsRefused(new ResumeSessionRequest(ada.Login.SessionToken, 0), "logged out");
        Assert.Equal(Errors.NotAuthenticated, errors.AccessToken);
    }

    [Fact]
    public async Task A_guessable_credential_or_an_unfit_name_makes_no_account()
    {
        var stranger = await Stranger();
        await stranger.IsRefused(new SignInRequest("1234", "Ada", [], new()), "damaged");
        foreach (var name in new[] { " ", "computer Bob", "<size=900>A", "two\nlines", new string('a', 25) })
            await stranger.IsRefused(new SignInRequest(DeviceCredential.Create(), name, [], new()), "name");

        // The socket is still open after all these refusals, but none of them has given it a
        // session.
        await stranger.IsRefused(new FriendsRequest(), "Sign in first");
    }

    [Fact]
    public async Task Only_its_own_password_opens_an_account_and_no_secret_is_stored_or_logged()
    {
        const string Password = "hat-trick-99";
        var ada = await Join("Ada");
        var made = await (await Stranger()).Ask(new CreateAccountRequest("testuser1", Password, "Test User 1"));
        await Start();

        var stranger = await Stranger();
        // The name is taken although it differs in case from testuser1.
        await stranger.IsRefused(new CreateAccountRequest("TestUser1", "other", "Thief"), "taken");
        await stranger.IsRefused(new PasswordLoginRequest("testuser1", "other"), "wrong");
        // An unknown name is refused with the same word as a wrong password, so the answer doesn't
        // tell which names exist.
        await stranger.IsRefused(new PasswordLoginRequest("nobody", Password), "wrong");
        Assert.Equal(made.UserId, (await stranger.Ask(new PasswordLoginRequest("testuser1", Password))).UserId);

        await Stop();
        // Latin1 turns each byte into one character, so binary files can be searched for ASCII
        // text too.
        var kept = string.Concat(Directory.GetFiles(DataDirectory).Select(file => File.ReadAllText(file, Encoding.Latin1)))
            + string.Concat(Logged.Select(line => line.Text));
        // The user name must be found, or the search for secrets below could pass on empty or
        // unrelated text.
        Assert.Contains("testuser1", kept);
        Assert.All([Password, ada.Credential, ada.Login.SessionToken], secret => Assert.DoesNotContain(secret, kept));
    }

    [Fact]
    public async Task Friends_are_those_who_granted_the_permission_with_the_online_ones_first()
    {
        var (ada, bo, cy) = (await Join("Ada"), await Join("Bo"), await Join("Cy"));
        var hermit = await Join(new Bot("Hermit") { Permissions = [] });
        await bo.Wire.CloseAsync();

        // Bo joined first and sorts first by name, yet comes after Cy because his socket is
        // closed. Hermit is missing, having granted no permission.
        Assert.Equal([new(cy.Id, "Cy"), new(bo.Id, "Bo")], (await ada.Do(new FriendsRequest())).Friends);
        Assert.Empty((await hermit.Do(new FriendsRequest())).Friends);
    }
}
