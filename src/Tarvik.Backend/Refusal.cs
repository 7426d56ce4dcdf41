using Tarvik.Protocol.Wire;

namespace Tarvik.Backend;

/// <summary>Answers the request at hand with an error. Thrown before anything is changed.</summary>
internal sealed class Refusal(string msg, string? accessToken = null) : Exception(msg)
{
    public Errors Errors { get; } = new(msg, accessToken);

    public static Refusal NotSignedIn(string msg) => new(msg, Errors.NotAuthenticated);
}
