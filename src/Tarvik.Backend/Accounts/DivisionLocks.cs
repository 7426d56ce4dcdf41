/*
 * Decides by a player's level whether a division's cards are open.
 */
using Tarvik.Core.Cards;

namespace Tarvik.Backend.Accounts;

internal sealed class DivisionLocks(IReadOnlyDictionary<Division, int> levels)
{
    /// <summary>
    /// A division without an entry needs level 0.
    /// </summary>
    public bool IsOpen(Division division, int level) => level >= levels.GetValueOrDefault(division);

    public void RequireOpen(Division division, int level)
    {
        if (!IsOpen(division, level)) throw new Refusal($"{division} cards need level {levels[division]}.");
    }
}
