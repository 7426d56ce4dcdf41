/*
 * Sends one registration request at the start and logs whether the reply has errors.
 */
using Tarvik.Platform.Services;
using Tarvik.Protocol.Accounts;

namespace Tarvik.Game.Dev.Probes;

/// <summary>Registers the test account.</summary>
public sealed class TestingCreateUser(TestAccount account) : Component
{
    protected override void OnStarted()
    {
        // Only a missing password stops the probe, after Require has logged which setting to give;
        // the two names have defaults.
        if (TestAccount.Require(account.Password, TestAccount.PasswordSetting) is not { } password)
            return;

        var request = new CreateAccountRequest(account.UserName ?? "testuser1", password, account.DisplayName ?? "Test User 1");
        GameServices.Backend.Send(request, reply =>
        {
            if (reply.HasErrors)
                ToolLog.Error($"RegistrationRequest failed. Error: {reply.Errors}");
            else
                ToolLog.Info("RegistrationRequest was successful!");
        });
    }
}
