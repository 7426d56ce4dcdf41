namespace Tarvik.Core.Rules.State;

/// <summary>
/// The geometry of the slots. Player one attacks upwards, and player two sees the same rink turned around:
/// <code>
///      9
///   0  1  2
///   3  4  5   11
///   6  7  8
///     10
/// </code>
/// </summary>
public static class Rink
{
    public const int NoSlot = -1;

    private const int Width = 3;

    private static readonly int[][] ZonesOfPlayerOne = ZoneTable(isPlayerOne: true);
    private static readonly int[][] ZonesOfPlayerTwo = ZoneTable(isPlayerOne: false);

    public static int GoalOf(bool isPlayerOne) => isPlayerOne ? Board.GOALIE_DEFENSIVE_SLOT_ID : Board.GOALIE_OFFENSIVE_SLOT_ID;

    public static ZoneType ZoneOf(int slotId, bool isPlayerOne) => SeenBy(slotId, isPlayerOne) switch
    {
        0 or 1 or 2 => ZoneType.Offensive,
        3 or 4 or 5 => ZoneType.Neutral,
        6 or 7 or 8 => ZoneType.Defensive,
        Board.GOALIE_OFFENSIVE_SLOT_ID => ZoneType.GoalOffensive,
        Board.GOALIE_DEFENSIVE_SLOT_ID => ZoneType.GoalDefensive,
        Board.MANAGER_SLOT_ID => ZoneType.Manager,
        _ => ZoneType.None,
    };

    public static ZonePosition PositionOf(int slotId, bool isPlayerOne) =>
        IsInGrid(slotId) ? ZonePosition.Left + SeenBy(slotId, isPlayerOne) % Width : ZonePosition.None;

    /// <summary>The next slot towards the opponent, which for a goalie is the centre of its defence.</summary>
    public static int InFrontOf(int slotId, bool isPlayerOne) => ZoneOf(slotId, isPlayerOne) switch
    {
        ZoneType.Neutral or ZoneType.Defensive or ZoneType.GoalDefensive =>
            SeenBy(SeenBy(slotId, isPlayerOne) - Width, isPlayerOne),
        _ => NoSlot,
    };

    /// <summary>The grid slots around a grid slot, diagonals included, column by column.</summary>
    public static List<int> Around(int slotId)
    {
        List<int> neighbours = [];
        if (!IsInGrid(slotId))
            return neighbours;

        var (row, column) = Math.DivRem(slotId, Width);
        for (var c = Math.Max(0, column - 1); c <= Math.Min(Width - 1, column + 1); c++)
        {
            for (var r = Math.Max(0, row - 1); r <= Math.Min(Width - 1, row + 1); r++)
            {
                if (r != row || c != column)
                    neighbours.Add(r * Width + c);
            }
        }

        return neighbours;
    }

    /// <summary>The ids of the slots that are this zone for this player, in id order.</summary>
    public static ReadOnlySpan<int> SlotsIn(ZoneType zone, bool isPlayerOne)
    {
        var table = isPlayerOne ? ZonesOfPlayerOne : ZonesOfPlayerTwo;
        return (uint)zone < table.Length ? table[(int)zone] : [];
    }

    /// <summary>The id that a slot would have if this player were player one. It is its own inverse.</summary>
    public static int SeenBy(int slotId, bool isPlayerOne) => isPlayerOne ? slotId : slotId switch
    {
        Board.GOALIE_OFFENSIVE_SLOT_ID => Board.GOALIE_DEFENSIVE_SLOT_ID,
        Board.GOALIE_DEFENSIVE_SLOT_ID => Board.GOALIE_OFFENSIVE_SLOT_ID,
        _ => IsInGrid(slotId) ? Board.NORMAL_CARD_SLOTS_COUNT - 1 - slotId : slotId,
    };

    private static int[][] ZoneTable(bool isPlayerOne) =>
    [
        .. Enum.GetValues<ZoneType>().Select(zone =>
            Enumerable.Range(0, Board.MANAGER_SLOT_ID + 1).Where(id => ZoneOf(id, isPlayerOne) == zone).ToArray()),
    ];

    private static bool IsInGrid(int slotId) => slotId is >= 0 and < Board.NORMAL_CARD_SLOTS_COUNT;
}
