using System.Globalization;
using Tarvik.Core.Cards;

namespace Tarvik.Game.Online.Account;

/// <summary>The player level at which each division opens.</summary>
public static class DivisionLimitSettings
{
    private static IReadOnlyDictionary<string, int>? levelLimits;

    /// <param name="limits">Levels by the division's number, written in decimal.</param>
    public static void SetLevelLimits(IReadOnlyDictionary<string, int>? limits) => levelLimits = limits;

    public static int GetLevelRequiredFor(Division division) =>
        levelLimits?.GetValueOrDefault(((int)division).ToString(CultureInfo.InvariantCulture)) ?? 0;
}
