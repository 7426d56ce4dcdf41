namespace Tarvik.Platform.Services.SignIn;

/// <summary>Tells the backend who is playing. Every callback runs on the main thread.</summary>
public interface ISignIn
{
    /// <summary>None until the player has signed in.</summary>
    SignInToken? Token { get; }

    /// <summary>Picks up the sign-in of an earlier run, if there is one.</summary>
    void Initialize(Action onReady);

    /// <summary>Asks the player for whatever is still needed to grant <paramref name="permissions"/>.</summary>
    /// <param name="onFinished">Gets an error text, or none when all was granted.</param>
    void Request(IReadOnlyList<string> permissions, Action<string?> onFinished);

    /// <summary>Signs out until the next <see cref="Request"/>, which leads to the same account.</summary>
    void ClearToken();
}
