using System.Text.Json.Serialization;
using Tarvik.Foundation.Helpers;

namespace Tarvik.Core.Rules.State;

public sealed partial class Board
{
    public const int MaxRounds = 3;

    /// <summary>One entry for each finished round: its winner, or null for a draw.</summary>
    [JsonInclude, JsonPropertyName("roundWinners"), JsonPropertyOrder(6)]
    public List<string?> RoundWinners { get; private set; } = [];

    /// <summary>Who starts each round.</summary>
    [JsonInclude, JsonPropertyName("playerTurnOrder"), JsonPropertyOrder(7)]
    public IReadOnlyList<string> PlayerTurnOrder { get; private set; } = [];

    /// <summary>The number of finished rounds: 0 during the first.</summary>
    [JsonIgnore] public int Round => RoundWinners.Count;

    [JsonIgnore] public bool HasReachedMaxRounds => Round == MaxRounds;

    [JsonIgnore] public bool IsPreemptiveFinish => RoundWinners is [{ } first, var second] && first == second;

    [JsonIgnore] public bool IsMatchOver => HasReachedMaxRounds || IsPreemptiveFinish;

    /// <summary>Who has won more rounds so far; null when neither has.</summary>
    [JsonIgnore]
    public string? Winner =>
        MathUtil.ReturnIfHighest(GetRoundScore(Player1.Id), GetRoundScore(Player2.Id), Player1.Id, Player2.Id, null);

    [JsonIgnore]
    public string? Loser =>
        MathUtil.ReturnIfLowest(GetRoundScore(Player1.Id), GetRoundScore(Player2.Id), Player1.Id, Player2.Id, null);

    [JsonIgnore] public string? NextRoundStarter => PlayerTurnOrder.ElementAtOrDefault(Round);

    [JsonInclude, JsonPropertyName("isNewRoundByPlayer"), JsonPropertyOrder(8)]
    internal Dictionary<string, bool> IsNewRoundByPlayer { get; set; } = [];

    public int GetRoundScore(string playerId) => RoundWinners.Count(winner => winner == playerId);

    public void SetPlayerTurnOrder(IEnumerable<string> roundStarters) => PlayerTurnOrder = [.. roundStarters];

    /// <summary>Whether the player has still to open the current round.</summary>
    public bool IsNewRound(string playerId) => IsNewRoundByPlayer[playerId];

    public void StartRound(string playerId)
    {
        IsNewRoundByPlayer[playerId] = false;
        IsDrawCardTurn = true;
    }

    /// <param name="winner">The winner's id, or null for a drawn round.</param>
    public void EndRound(string? winner)
    {
        RoundWinners.Add(winner);
        AwaitOpenings();
    }

    private void AwaitOpenings() => IsNewRoundByPlayer[Player1.Id] = IsNewRoundByPlayer[Player2.Id] = true;
}
