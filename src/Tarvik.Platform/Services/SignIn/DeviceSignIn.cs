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
        if (!isInitialized)
            Token = file.Read();
        isInitialized = true;
        onReady();
    }

    public void Request(IReadOnlyList<string> permissions, Action<string?> onFinished)
    {
        if (Token is null)
            AskForName(permissions, onFinished);
        else if (permissions.Except(Token.Permissions).Contains(SignInRequest.FriendsPermission))
            prompts.AskToShareWithFriends(agreed => onFinished(agreed ? Grant(Token, permissions) : Cancelled));
        else
            onFinished(Grant(Token, permissions));
    }

    public void ClearToken() => Token = null;

    private void AskForName(IReadOnlyList<string> permissions, Action<string?> onFinished)
    {
        // The credential is the only key to the account, so a second sign-in keeps it.
        var known = file.Read() ?? new SignInToken(DeviceCredential.Create(), "", []);
        prompts.AskForName(known.DisplayName, name =>
        {
            if (name is null)
            {
                onFinished(Cancelled);
                return;
            }

            Token = known with { DisplayName = name };
            Request(permissions, onFinished);
        });
    }

    /// <returns>An error text when the token cannot be stored, since its account would be lost with it.</returns>
    private string? Grant(SignInToken? token, IReadOnlyList<string> permissions)
    {
        if (token is null)
            return Cancelled;

        try
        {
            var granted = token with { Permissions = [.. token.Permissions.Union(permissions)] };
            file.Write(granted);
            Token = granted;
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Token = file.Read();
            return failure.Message;
        }
    }
}
