/*
 * Invites to a test challenge when it starts and logs whether that worked, while a listener logs
 * each player's joining as a separate message.
 */
using Tarvik.Platform.Services;
using Tarvik.Protocol.Matches;
using Tarvik.Protocol.Messages;

namespace Tarvik.Game.Dev.Probes;

/// <summary>Creates a test challenge as the player who is signed in.</summary>
public sealed class Testing : Component
{
    /// <summary>
    /// Shared with TestingLogin, which registers it for the same message.
    /// </summary>
    internal static void LogJoined(ChallengeJoinedMessage message) => ToolLog.Info($"Joined challenge. Msg: {message.Summary}");

    protected override void OnCreated() => GameServices.Backend.AddListener<ChallengeJoinedMessage>(LogJoined);

    protected override void OnStarted() => GameServices.Backend.Send(new InviteRequest(Challenge.TestCode), reply =>
    {
        if (reply.HasErrors)
            ToolLog.Error($"Error creating challenge! e: {reply.Errors}");
        else
            ToolLog.Info("Created challenge successfuly!");
    });
}
