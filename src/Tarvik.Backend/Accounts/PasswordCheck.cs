using Tarvik.Protocol.Accounts;
using Tarvik.Protocol.Wire;

namespace Tarvik.Backend.Accounts;

/// <param name="Owner">The account that the user name and password open.</param>
/// <param name="NewHash">The password's hash, for an account yet to be made.</param>
internal readonly record struct CheckedPassword(Account? Owner = null, string? NewHash = null);

/// <summary>The slow half of a request that carries a password. Safe on any thread.</summary>
internal sealed class PasswordCheck(AccountBook accounts)
{
    // Anyone may ask for a hash. One at a time, a crowd of guessers gets one core and not the threads that carry the matches.
    private static readonly SemaphoreSlim Hashing = new(1);

    public async ValueTask<CheckedPassword> CheckAsync(Request request, CancellationToken ending) => request switch
    {
        PasswordLoginRequest login => await InTurn(() => new(Owner(login.UserName, login.Password)), ending),
        CreateAccountRequest create =>
            await InTurn(() => new(Owner(create.UserName, create.Password), Secrets.HashPassword(create.Password)), ending),
        _ => default,
    };

    private static async Task<CheckedPassword> InTurn(Func<CheckedPassword> check, CancellationToken ending)
    {
        await Hashing.WaitAsync(ending);
        try
        {
            return check();
        }
        finally
        {
            Hashing.Release();
        }
    }

    private Account? Owner(string userName, string password) =>
        accounts.WithUserName(userName) is { PasswordHash: { } hash } account && Secrets.Matches(hash, password) ? account : null;
}
