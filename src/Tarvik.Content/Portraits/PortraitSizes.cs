namespace Tarvik.Content.Portraits;

/// <summary>
/// The largest portraits that let a division share one atlas when it is packed in rows, tallest first.
/// Goalies get more pixels because the main screen shows them large.
/// </summary>
internal static class PortraitSizes
{
    private const int Atlas = 2048;
    private const int Padding = 4;
    private const int GoalieCell = Atlas / 4;

    public static int Of(ICard card)
    {
        if (card.IsGoalie())
            return GoalieCell - Padding;

        var division = CardSet.All.Where(other => other.Division == card.Division).ToList();
        var goalies = division.Count(other => other.IsGoalie());
        var heightLeft = Atlas - HeightOf(goalies, GoalieCell);

        var cell = GoalieCell;
        while (HeightOf(division.Count - goalies, cell) > heightLeft)
            cell--;
        return cell - Padding;
    }

    private static int HeightOf(int count, int cell) => (int)Math.Ceiling((double)count / (Atlas / cell)) * cell;
}
