/*
 * Keeps one credential, with its name and granted permissions, in a file and hands it out as
 * Token. Initialize restores it from disk, while Request finds or creates one, asks the player
 * what is needed, and stores the result before publishing it. The outcome reaches the callback as
 * null for success or as a text.
 */
using Tarvik.Protocol.Accounts;

namespace Tarvik.Platform.Services.SignIn;

/// <summary>Signs in with a name, given once, and a random credential that is kept on this device.</summary>
public sealed class DeviceSignIn(string folder, IPlayerPrompts prompts) : ISignIn
{
    public const string FileName = "credential.json";
    private const string Cancelled = "The player cancelled.";

    private readonly JsonFile<SignInToken> file = new(Path.Combine(folder, FileName));
    private bool isInitialized;

    public SignInToken? Token { get; private set; }

    public void Initialize(Action onReady)
    {
        // Only the first call reads the disk, so a later one does not bring back a token that
        // ClearToken has dropped.
        if (!isInitialized)
            Token = ReadStored();
        isInitialized = true;
        onReady();
    }

    public void Request(IReadOnlyList<string> permissions, Action<string?> onFinished)
    {
        // ClearToken leaves the file alone, so a request after it finds the same credential again
        // and asks for no name.
        if ((Token ?? ReadStored()) is { } known)
        {
            AskForPermissions(known, permissions, onFinished);
            return;
        }

        prompts.AskForName(name =>
        {
            if (name is null)
                onFinished(Cancelled);
            else
                AskForPermissions(new SignInToken(DeviceCredential.Create(), name, []), permissions, onFinished);
        });
    }

    public void ClearToken() => Token = null;

    private SignInToken? ReadStored() =>
        file.Read() is { } stored && DeviceCredential.IsWellFormed(stored.Credential) ? stored : null;

    private void AskForPermissions(SignInToken token, IReadOnlyList<string> permissions, Action<string?> onFinished)
    {
        // Only a friends permission not yet granted needs a question; a refusal ends the whole
        // request with nothing stored.
        if (permissions.Except(token.Permissions).Contains(SignInRequest.FriendsPermission))
            prompts.AskToShareWithFriends(agreed => onFinished(agreed ? Grant(token, permissions) : Cancelled));
        else
            onFinished(Grant(token, permissions));
    }

    /// <returns>An error text when the token cannot be stored, since its account would be lost with it.</returns>
    private string? Grant(SignInToken token, IReadOnlyList<string> permissions)
    {
        try
        {
            var granted = token with { Permissions = [.. token.Permissions.Union(permissions)] };
            // Written before Token is set: if the disk fails, Token stays as it was.
            file.Write(granted);
            Token = granted;
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return failure.Message;
        }
    }
}
