using Tarvik.Protocol.Accounts;
using Tarvik.Protocol.Wire;

namespace Tarvik.Platform.Services.SignIn;

/// <summary>What a signed-in player shows to the backend.</summary>
/// <param name="Credential">The device's secret: whoever holds it is this player.</param>
public sealed record SignInToken(string Credential, string DisplayName, IReadOnlyList<string> Permissions)
{
    /// <param name="knownCatalogueVersion">The reply leaves the catalogue out when this version is still current.</param>
    public SignInRequest ToRequest(int? knownCatalogueVersion = null) =>
        new(Credential, DisplayName, Permissions, new ClientVersions(WireFormat.ClientVersion, knownCatalogueVersion))
        {
            DoNotLinkToCurrentPlayer = false,
            SwitchIfPossible = true,
        };

    /// <summary>Leaves the credential out, so that a token is safe to log.</summary>
    public override string ToString() => DisplayName;
}
