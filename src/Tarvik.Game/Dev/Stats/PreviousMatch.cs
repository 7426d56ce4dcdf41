namespace Tarvik.Game.Dev.Stats;

/// <summary>One row of the stats panel: an opponent and a score.</summary>
public sealed class PreviousMatch(Label userName, Label totWin, Label totLoss, Color lossColor) : Component
{
    public void SetScore(string name, int scoreA, int scoreB)
    {
        (userName.Text, totWin.Text, totLoss.Text) = (name, $"{scoreA}:", $"{scoreB}");
        if (scoreA < scoreB)
            userName.Color = lossColor;
    }
}
