using Tarvik.Protocol.Wire;

namespace Tarvik.Protocol.Accounts;

/// <summary>
/// Signs in with a <see cref="DeviceCredential"/>; one that the backend has not seen makes a new account. An account has one
/// session: signing in ends any other and closes its socket. Signing in again on the session's own socket keeps the session.
/// </summary>
/// <param name="DisplayName">Read when the account is made; see <see cref="DisplayNames"/>.</param>
/// <param name="Permissions">What the player has granted; with <see cref="FriendsPermission"/> they see and are friends.</param>
public sealed record SignInRequest(
    string AccessToken, string DisplayName, IReadOnlyList<string> Permissions, ClientVersions ScriptData) : Request<LoginReply>
{
    public const string FriendsPermission = "user_friends";

    /// <summary>A credential is never linked to another account, so the backend has no use for this flag.</summary>
    public bool DoNotLinkToCurrentPlayer { get; init; }

    /// <summary>Whether a socket that is signed in to another account may change to this one.</summary>
    public bool SwitchIfPossible { get; init; }

    public override string ToString() => nameof(SignInRequest);
}

/// <param name="ClientCardsMetadataVersion">The login reply leaves the catalogue out when this is its current version.</param>
public sealed record ClientVersions(int ClientVersion = WireFormat.ClientVersion, int? ClientCardsMetadataVersion = null);

/// <summary>Makes an account with a user name and a password, and signs in to it.</summary>
public sealed record CreateAccountRequest(string UserName, string Password, string DisplayName) : Request<LoginReply>
{
    public override string ToString() => nameof(CreateAccountRequest);
}

public sealed record PasswordLoginRequest(string UserName, string Password) : Request<LoginReply>
{
    public override string ToString() => nameof(PasswordLoginRequest);
}

/// <summary>
/// The first request on a new socket after a lost one; sessions outlive a restart of the backend. The reply is followed by every
/// message after <paramref name="LastSequence"/>, in order, and only then by anything new.
/// A session that has ended is refused with <see cref="Errors.NotAuthenticated"/>.
/// </summary>
/// <param name="LastSequence">The highest <see cref="ServerFrame.Sequence"/> seen, or else the login reply's.</param>
public sealed record ResumeSessionRequest(string SessionToken, long LastSequence) : Request<Reply>
{
    public override string ToString() => nameof(ResumeSessionRequest);
}
