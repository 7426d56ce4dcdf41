/*
 * Sends the consume request and, when the reply arrives, runs the caller's callback before raising
 * the event, so a listener counts the goods down only after the caller has the outcome.
 */
using Tarvik.Platform.Services;
using Tarvik.Protocol.Commerce;

namespace Tarvik.Game.Online.Commerce;

public sealed class GameSparksIAPConsumeProvider : IIAPConsumeProvider
{
    public event Action<string, int>? OnConsumeSuccess;

    public void Consume(string virtualId, int amount, Action<bool, object?> callback) =>
        GameServices.Backend.Send(new ConsumeVirtualGoodRequest(virtualId, amount), reply =>
        {
            callback(!reply.HasErrors, (object?)reply.Errors ?? reply.ScriptData);
            if (!reply.HasErrors)
                OnConsumeSuccess?.Invoke(virtualId, amount);
        });
}
