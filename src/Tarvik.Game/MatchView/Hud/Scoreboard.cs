namespace Tarvik.Game.MatchView.Hud;

/// <param name="Timer">Inactive until a timed turn runs.</param>
public sealed record Scoreboard(ScoreboardSide Local, ScoreboardSide Remote, Label Timer, TurnLights TurnLights);

/// <param name="GameScore">The total power on the board.</param>
/// <param name="RoundScore">The periods won.</param>
/// <param name="CardCounts">Hand, deck and graveyard.</param>
/// <param name="Spark">To be played when the total changes.</param>
public sealed record ScoreboardSide(
    Label Name, Label GameScore, Label RoundScore, IReadOnlyList<Label> CardCounts, Image LastPlayed, Particles Spark);
