/*
 * Runs the network probe scenes against a test backend and reads the outcome from the log, the
 * screen and the requests sent. DevGame opens a scene and signs in, and AwaitLine runs frames
 * until a log line begins with the given text. Reopen starts a new run on the same backend, so an
 * account registered in one run is known to the next.
 */
using Tarvik.Game.Dev.Probes;
using Tarvik.Platform.Engine.Input;
using Tarvik.Protocol.Accounts;
using Tarvik.Protocol.Matches;

namespace Tarvik.Dev.Tests;

public sealed class ProbeTests
{
    private const string Password = "k7#puck";

    [Fact]
    public void The_challenge_probe_creates_and_joins_a_test_challenge()
    {
        using var game = DevGame.Open("probe-challenge");

        game.AwaitLine("Created challenge successfuly!");
        game.AwaitLine("Joined challenge. Msg: Robin joined");
    }

    [Fact]
    public void The_account_registers_once_and_logs_in_with_its_password_alone_which_is_never_logged()
    {
        var account = new TestAccount(Password: Password);
        using var first = DevGame.Open("probe-register", account);
        first.AwaitLine("RegistrationRequest was successful!");

        // The backend still holds the account from the first run, so registering the same name
        // again must fail.
        using var second = first.Reopen("probe-register", account);
        second.AwaitLine("RegistrationRequest failed. Error: {\"msg\":\"That user name is taken.\"}");

        // A wrong password must leave the probe usable, which the prompt that is still on screen
        // shows.
        using var wrong = second.Reopen("probe-login", new TestAccount("testuser1", Password: "other"));
        wrong.AwaitLine("HasErrors: True");
        Assert.True(wrong.Shows("Press A"));

        using var right = wrong.Reopen("probe-login", account with { UserName = "testuser1" });
        right.AwaitLine("HasErrors: False");
        // The reply names the registered user, which proves that the login took hold of that
        // account and not of another.
        right.Ask(new InviteRequest(Challenge.TestCode));
        right.AwaitLine("Joined challenge. Msg: Test User 1 joined");

        right.Hit(Key.A);
        right.AwaitLine("error: {\"msg\":");
        // Single also fails if one press of the key sends the event twice.
        var turn = Assert.Single(right.Network.Sent.OfType<MatchEventRequest>()).Attributes.TurnDataJson!;
        Assert.Contains("\"deck\":[{\"$type\":\"Tarvik.Core.Cards.InPlay.PlaceholderCard\"", turn);

        // The logs of all four runs are searched, and the account's own text form with them, since
        // printing an account could reveal the password too.
        var lines = new[] { first, second, wrong, right }.SelectMany(game => game.LogLines).Append(account.ToString());
        Assert.DoesNotContain(lines, line => line.Contains(Password, StringComparison.Ordinal));
    }

    /// <summary>
    /// Each row leaves out one value, and the last column is the setting that the screen must then
    /// name.
    /// </summary>
    [Theory]
    [InlineData("probe-register", null, null, TestAccount.PasswordSetting)]
    [InlineData("probe-login", "testuser1", null, TestAccount.PasswordSetting)]
    [InlineData("probe-login", null, Password, TestAccount.UserNameSetting)]
    public void A_probe_that_lacks_a_setting_names_it_and_signs_nobody_in(
        string scene, string? userName, string? password, string setting)
    {
        using var game = DevGame.Open(scene, new TestAccount(userName, Password: password));
        game.RunFor(1);

        Assert.True(game.Shows(setting));
        Assert.DoesNotContain(game.Network.Sent, request => request is CreateAccountRequest or PasswordLoginRequest);
    }
}
