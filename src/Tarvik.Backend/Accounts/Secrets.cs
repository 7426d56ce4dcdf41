using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Identity;
using Tarvik.Protocol.Accounts;

namespace Tarvik.Backend.Accounts;

internal static class Secrets
{
    private static readonly PasswordHasher<string> Passwords = new();

    /// <summary>An id that says nothing of when or for whom it was made.</summary>
    public static string NewId() => RandomNumberGenerator.GetHexString(24, lowercase: true);

    public static string NewToken() => DeviceCredential.Create();

    /// <summary>For credentials and tokens, which are too random to need a salt or a slow hash.</summary>
    public static string Hash(string secret) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    public static string HashPassword(string password) => Passwords.HashPassword("", password);

    public static bool Matches(string passwordHash, string password) =>
        Passwords.VerifyHashedPassword("", passwordHash, password) != PasswordVerificationResult.Failed;
}
