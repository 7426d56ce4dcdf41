using Tarvik.Protocol.Commerce;
using Tarvik.Protocol.Wire;

namespace Tarvik.Game.Online.Commerce;

/// <summary>Has the backend use up goods.</summary>
public interface IIAPConsumeProvider
{
    /// <summary>Carries the good's id and the amount, after the request's own callback.</summary>
    event Action<string, int>? OnConsumeSuccess;

    /// <param name="callback">Gets success, and the <see cref="OpenedPack"/> or the <see cref="Errors"/>.</param>
    void Consume(string virtualId, int amount, Action<bool, object?> callback);
}
