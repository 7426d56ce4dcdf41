using System.Buffers.Text;
using System.Security.Cryptography;

namespace Tarvik.Protocol.Accounts;

/// <summary>
/// The secret that stands for a player on one backend. The device makes it and keeps it; the backend stores only its hash.
/// </summary>
public static class DeviceCredential
{
    private const int Bytes = 32;

    public static string Create() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(Bytes));

    public static bool IsWellFormed(string credential) => Base64Url.IsValid(credential, out var length) && length == Bytes;
}
