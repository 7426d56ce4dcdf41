/*
 * Gives answers their keys, as constants or as a prefix plus an index or in-play id that keeps
 * repeated requests apart.
 */
namespace Tarvik.Core.Rules.Turns;

/// <summary>The fixed ids under which answers travel in a turn record.</summary>
public static class RequestIds
{
    public const string PlayCard = "herpel";
    public const string PlaySlot = "derpel";
    public const string DrawPhase = "durp";

    public static string DiscardCard(int index) => $"derp{index}";

    public static string DiscardSlot(int index) => $"derpiderp{index}";

    /// <summary>
    /// The extra "a" separates the keys: index 0 gives "derpa0" here and "derp0" in DiscardCard.
    /// </summary>
    public static string EffectDiscardCard(int index) => $"derpa{index}";

    public static string EffectDiscardSlot(int index) => $"derpiderpa{index}";

    public static string ActivateCard(string inPlayId) => $"activateCard{inPlayId}";
}
