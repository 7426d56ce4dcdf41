namespace Tarvik.Game.Dev.Stats;

/// <summary>A player's wins and losses, over their latest matches.</summary>
public sealed class UserStats(
    Label userName, Label totWin, Label totLoss, Func<PreviousMatch> previousMatchTemplate, Transform previousMatchEntryHolder)
    : Component
{
    public const int MaxPrevEntries = 3;

    private readonly Queue<PreviousMatch> rows = [];

    public int CurrentPrevEntries => rows.Count;

    public void UpdateStats(string username, int wins, int losses) =>
        (userName.Text, totWin.Text, totLoss.Text) = (username, $"{wins}", $"{losses}");

    /// <summary>Adds a row. The oldest makes way for it when the panel is full.</summary>
    public void NewPrevMatch(string name, int yourScore, int opponentScore)
    {
        if (CurrentPrevEntries == MaxPrevEntries)
            rows.Dequeue().Object.Destroy();

        var row = previousMatchTemplate().Spawn(previousMatchEntryHolder);
        row.SetScore(name, yourScore, opponentScore);
        rows.Enqueue(row);
    }

    public void Clear()
    {
        previousMatchEntryHolder.DestroyChildren();
        rows.Clear();
    }
}
