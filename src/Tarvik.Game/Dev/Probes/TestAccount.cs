namespace Tarvik.Game.Dev.Probes;

/// <summary>The probes' account comes from the environment, since anyone on a machine can read a command line.</summary>
public sealed record TestAccount(string? UserName = null, string? DisplayName = null, string? Password = null)
{
    public const string UserNameSetting = "TARVIK_TEST_USER";
    public const string DisplayNameSetting = "TARVIK_TEST_DISPLAY_NAME";
    public const string PasswordSetting = "TARVIK_TEST_PASSWORD";

    public static TestAccount FromEnvironment() => new(Read(UserNameSetting), Read(DisplayNameSetting), Read(PasswordSetting));

    /// <summary>Leaves the password out.</summary>
    public override string ToString() => UserName ?? nameof(TestAccount);

    /// <summary>The value of a setting that has no default; when there is none, the log says which to give.</summary>
    internal static string? Require(string? value, string setting)
    {
        if (value is null)
            ToolLog.Warning($"This probe needs the environment variable {setting}.");
        return value;
    }

    private static string? Read(string setting) =>
        Environment.GetEnvironmentVariable(setting) is { Length: > 0 } value ? value : null;
}
