using System.Text.Json;

namespace Tarvik.Protocol.Wire;

/// <summary>Why a request was refused. A refused request has changed nothing.</summary>
/// <param name="Msg">A plain sentence, fit to be shown to the player.</param>
/// <param name="AccessToken"><see cref="NotAuthenticated"/> when the credential or the session is not accepted.</param>
public sealed record Errors(string? Msg = null, string? AccessToken = null)
{
    public const string NotAuthenticated = "NOTAUTHENTICATED";

    public string ToJson() => JsonSerializer.Serialize(this, ProtocolJson.Wire.Errors);

    public override string ToString() => ToJson();
}
