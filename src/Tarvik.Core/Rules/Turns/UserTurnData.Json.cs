using Tarvik.Core.Json;

namespace Tarvik.Core.Rules.Turns;

public sealed partial class UserTurnData
{
    /// <summary>Reads a record from outside. Whether the rules could have produced it is not checked.</summary>
    /// <param name="catalogue">When given, a record that names a card outside it is refused.</param>
    /// <exception cref="InvalidDataException">The text is not a turn record.</exception>
    public static UserTurnData FromJson(string json, CardCatalogue? catalogue = null)
    {
        const string what = "turn record";
        var record = CoreJson.Read<UserTurnData>(json, what);
        return TurnRecordCheck.FindFault(record, catalogue) is { } fault
            ? throw CoreJson.Malformed(what, $"it has {fault}.")
            : record;
    }

    public string ToJson() => CoreJson.Write(this);
}
