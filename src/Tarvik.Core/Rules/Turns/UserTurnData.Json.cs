using Tarvik.Core.Json;

namespace Tarvik.Core.Rules.Turns;

public sealed partial class UserTurnData
{
    private const string What = "turn record";

    /// <summary>Reads a record from outside. Whether the rules could have produced it is not checked.</summary>
    /// <param name="catalogue">When given, a record that names a card outside it is refused.</param>
    /// <exception cref="InvalidDataException">The text is not a turn record.</exception>
    public static UserTurnData FromJson(string json, CardCatalogue? catalogue = null) =>
        Checked(CoreJson.Read<UserTurnData>(json, What), catalogue);

    /// <inheritdoc cref="FromJson(string, CardCatalogue?)"/>
    public static UserTurnData FromJson(ReadOnlySpan<byte> utf8Json, CardCatalogue? catalogue = null) =>
        Checked(CoreJson.Read<UserTurnData>(utf8Json, What), catalogue);

    public string ToJson() => CoreJson.Write(this);

    /// <summary>The same JSON as <see cref="ToJson"/>, in UTF-8.</summary>
    public byte[] ToUtf8Json() => CoreJson.WriteUtf8(this);

    private static UserTurnData Checked(UserTurnData record, CardCatalogue? catalogue) =>
        TurnRecordCheck.FindFault(record, catalogue) is { } fault ? throw CoreJson.Malformed(What, $"it has {fault}.") : record;
}
