/*
 * Turns sign-in requests into a session on a connection. SignIn, CreateAccount and LogIn find or
 * open an account and end in Admit, which starts a session unless the connection already carries
 * that account, then saves and replies. Resume instead puts a running session on another socket
 * under its old token and lets the mailer catch up. The password requests come with a
 * CheckedPassword, the slow hashing already done.
 */
using Tarvik.Backend.Hosting;
using Tarvik.Backend.Messages;
using Tarvik.Protocol.Accounts;
using Tarvik.Protocol.Wire;

namespace Tarvik.Backend.Accounts;

/// <summary>The requests that give a socket its session.</summary>
internal sealed class SignIns(AccountBook accounts, Presence presence, Mailer mailer, LoginReplies loginReplies)
{
    private const int MaxUserNameLength = 64;

    /// <summary>
    /// Raised before the reply is built and the account saved, so what a handler changes in the
    /// account reaches both. Resume does not raise it.
    /// </summary>
    public event Action<Account>? OnSessionStarted;

    public Reply SignIn(Connection connection, string requestId, SignInRequest request)
    {
        if (!DeviceCredential.IsWellFormed(request.AccessToken))
            throw Refusal.NotSignedIn("This device's sign-in is damaged. Please sign in again.");

        var account = accounts.WithCredential(request.AccessToken);
        // An unknown credential leaves the account null, which also differs from the current one,
        // so opening a new account on a signed-in socket needs the switch flag too.
        if (connection.Account is { } current && current != account && !request.SwitchIfPossible)
            throw new Refusal("You are signed in as another player.");

        // Checked runs before Open, so a refused display name leaves no account behind.
        account ??= accounts.Open(new Account
        {
            Id = Secrets.NewId(),
            DisplayName = Checked(request.DisplayName),
            CreatedByRequest = requestId,
            CredentialHash = Secrets.Hash(request.AccessToken),
        });
        // Set anew at each sign-in, so a permission no longer listed ends the sharing. Admit saves
        // it.
        account.SharesWithFriends = request.Permissions.Contains(SignInRequest.FriendsPermission);
        return Admit(connection, requestId, account, request.ScriptData.ClientCardsMetadataVersion);
    }

    public Reply CreateAccount(Connection connection, string requestId, CreateAccountRequest request, CheckedPassword password)
    {
        // Must come before the check for a taken name, which would refuse a repeat of the request
        // that made the account. Owner is set only if the password matched as well.
        if (password.Owner is { } made && made.CreatedByRequest == requestId) return Admit(connection, requestId, made);
        if (string.IsNullOrWhiteSpace(request.UserName) || request.UserName.Length > MaxUserNameLength)
            throw new Refusal($"A user name has 1 to {MaxUserNameLength} characters.");
        if (request.Password.Length == 0) throw new Refusal("Enter a password.");
        if (accounts.WithUserName(request.UserName) is not null) throw new Refusal("That user name is taken.");

        return Admit(connection, requestId, accounts.Open(new Account
        {
            Id = Secrets.NewId(),
            DisplayName = Checked(request.DisplayName),
            CreatedByRequest = requestId,
            UserName = request.UserName,
            PasswordHash = password.NewHash,
        }));
    }

    /// <summary>
    /// Owner is null for an unknown name and for a wrong password alike, hence one message for
    /// both.
    /// </summary>
    public Reply LogIn(Connection connection, string requestId, CheckedPassword password) =>
        Admit(connection, requestId, password.Owner ?? throw Refusal.NotSignedIn("The user name or the password is wrong."));

    public Reply Resume(Connection connection, ResumeSessionRequest request)
    {
        var account = accounts.WithSession(request.SessionToken)
            ?? throw Refusal.NotSignedIn("You've been logged out please login again");

        // A socket that carries the session already has missed nothing.
        if (connection.Account == account) return new Reply();

        // No new session starts here, so the token and the session number stay as they were.
        connection.SessionToken = request.SessionToken;
        presence.Attach(connection, account);
        mailer.CatchUp(connection, account, request.LastSequence);
        return new Reply();
    }

    private LoginReply Admit(Connection connection, string requestId, Account account, int? knownCatalogue = null)
    {
        // A repeated sign-in on the same socket keeps its session and gets the same token back.
        if (connection.Account != account)
        {
            connection.SessionToken = accounts.StartSession(account);
            presence.Attach(connection, account);
            OnSessionStarted?.Invoke(account);
        }

        var data = loginReplies.For(account, isNewUser: account.CreatedByRequest == requestId, knownCatalogue);
        accounts.Save(account);
        return new LoginReply
        {
            UserId = account.Id,
            DisplayName = account.DisplayName,
            SessionToken = connection.SessionToken,
            LastSequence = mailer.LastSequence,
            ScriptData = data,
        };
    }

    private static string Checked(string displayName) =>
        DisplayNames.Problem(displayName) is { } problem ? throw new Refusal(problem) : displayName.Trim();
}
