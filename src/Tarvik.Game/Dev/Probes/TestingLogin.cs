/*
 * Tries out login, messages and turns against the backend. OnCreated adds the message listeners,
 * OnStarted sends the login when the account is complete, and OnFrame sends the turn from
 * HandMadeTurn. Each reply is handled in its own callback, so no method waits for the backend.
 */
using Tarvik.Platform.Services;
using Tarvik.Protocol.Accounts;
using Tarvik.Protocol.Messages;
using Tarvik.Protocol.Wire;

namespace Tarvik.Game.Dev.Probes;

/// <summary>Logs the test account in, prints its challenge messages, and sends a hand-made turn whenever A is released.</summary>
/// <param name="testGame">Activated by the login's answer, whatever that is.</param>
public sealed class TestingLogin(TestAccount account, TestGame testGame) : Component
{
    protected override void OnCreated()
    {
        var backend = GameServices.Backend;
        backend.AddListener<ChallengeJoinedMessage>(Testing.LogJoined);
        backend.AddListener<ChallengeIssuedMessage>(message => Print(message, message.Summary));
        backend.AddListener<ChallengeAcceptedMessage>(message => Print(message, message.Summary));
        backend.AddListener<ChallengeStartedMessage>(message => Print(message, WireFormat.ToJson(message)));
        backend.AddListener<ChallengeTurnTakenMessage>(message => Print(message, WireFormat.ToJson(message)));
        backend.AddListener<ScriptMessage>(_ => ToolLog.Info("We just got a ScriptMessage"));
    }

    protected override void OnStarted()
    {
        // Both settings are read before either is tested, so when both are missing one run logs
        // both names.
        var userName = TestAccount.Require(account.UserName, TestAccount.UserNameSetting);
        var password = TestAccount.Require(account.Password, TestAccount.PasswordSetting);
        // With no login sent there is no answer, so testGame is not activated from here.
        if (userName is null || password is null)
            return;

        GameServices.Backend.Send(new PasswordLoginRequest(userName, password), reply =>
        {
            ToolLog.Info($"HasErrors: {reply.HasErrors}");
            testGame.Object.Active = true;
        });
    }

    protected override void OnFrame()
    {
        // Reacts to the release, so holding the key down does not send a turn on every frame.
        if (!Keyboard.WentUp(Key.A))
            return;

        GameServices.Backend.Send(HandMadeTurn.Request(), reply =>
        {
            if (reply.HasErrors)
                ToolLog.Error($"error: {reply.Errors.ToJson()}");
            else
                ToolLog.Info("Take tunrn was successful!");
        });
    }

    /// <summary>
    /// Uses the run-time type, so the log names the actual message class and not the base class
    /// Message.
    /// </summary>
    private static void Print(Message message, string? text) => ToolLog.Info($"{message.GetType().Name}. Msg: {text}");
}
