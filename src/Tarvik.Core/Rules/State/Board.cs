using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;
using Tarvik.Core.Json;
using Tarvik.Foundation.Helpers;

namespace Tarvik.Core.Rules.State;

/// <summary>The whole state of one match, as one device holds it.</summary>
public sealed partial class Board
{
    public const int NORMAL_CARD_SLOTS_COUNT = 9;
    public const int GOALIE_CARD_SLOTS_COUNT = 2;

    /// <summary>Player two's goal: the goal slots are named from player one's side.</summary>
    public const int GOALIE_OFFENSIVE_SLOT_ID = 9;
    public const int GOALIE_DEFENSIVE_SLOT_ID = 10;
    public const int MANAGER_SLOT_ID = 11;

    public Board(InGamePlayer player1, InGamePlayer player2)
    {
        Player1 = player1;
        Player2 = player2;
        Slots = [.. Enumerable.Range(0, MANAGER_SLOT_ID + 1).Select(id => new BoardSlot(id))];
        AwaitOpenings();
    }

    [JsonIgnore] public float TurnTimeLimitInSeconds { get; set; } = 90;

    [JsonIgnore] public DateTime TurnTimerStartTime { get; set; } = WallClock.UtcNow;

    [JsonPropertyName("player1"), JsonPropertyOrder(1)]
    public InGamePlayer Player1 { get; set; }

    [JsonPropertyName("player2"), JsonPropertyOrder(2)]
    public InGamePlayer Player2 { get; set; }

    /// <summary>A slot's index is its id.</summary>
    [JsonInclude, JsonPropertyName("slots"), JsonPropertyOrder(3)]
    public List<BoardSlot> Slots
    {
        get;
        [MemberNotNull(nameof(Reactors))]
        private set
        {
            field = value;
            Reactors = new StandingReactors(value);
            foreach (var slot in value)
                slot.Reactors = Reactors;
        }
    }

    /// <summary>The turn being played or replayed; null until the first turn is handed out.</summary>
    [JsonInclude, JsonPropertyName("currentTurnData"), JsonPropertyOrder(4)]
    public UserTurnData? CurrentTurnData { get; private set; }

    /// <summary>The opponent has shot, so the round ends with this turn.</summary>
    [JsonPropertyName("isLastTurnThisRound"), JsonPropertyOrder(5)]
    public bool IsLastTurnThisRound { get; set; }

    /// <summary>False while a turn runs.</summary>
    [JsonIgnore] public bool IsTurnHandled { get; set; } = true;

    /// <summary>The running turn is a player's opening of a round.</summary>
    [JsonIgnore] public bool IsDrawCardTurn { get; set; }

    /// <summary>Kept by the slots, and made anew with them on a clone or a read.</summary>
    [JsonIgnore] internal StandingReactors Reactors { get; private set; }

    [JsonIgnore] public string? CurrentPlayerTurnId => CurrentTurnData?.PlayerId;

    /// <summary>Where revealed and created cards are defined: the catalogue that the players were built from.</summary>
    [JsonIgnore] public CardCatalogue Catalogue => Player1.Catalogue ?? Player2.Catalogue ?? CardResources.Catalogue;

    public BoardSlot? GetSlot(int id) => id >= 0 && id < Slots.Count ? Slots[id] : null;

    public InGamePlayer? GetPlayer(string? id) => id == Player1.Id ? Player1 : id == Player2.Id ? Player2 : null;

    public InGamePlayer GetOtherPlayer(string? playerId) => playerId == Player1.Id ? Player2 : Player1;

    public bool IsPlayerTurn(string? playerId) => playerId == CurrentPlayerTurnId;

    /// <summary>Gives a player a fresh turn to play live.</summary>
    public void ChangeTurn(string? playerId) =>
        CurrentTurnData = new UserTurnData { PlayerId = playerId, IsFirstTurnAction = true };

    /// <summary>Gives the turn to whoever follows the one that has just ended.</summary>
    public void PassTurn() =>
        ChangeTurn(CurrentTurnData is { DidRoundEnd: false } ended ? GetOtherPlayer(ended.PlayerId).Id : NextRoundStarter);

    public void SetCurrentTurnData(UserTurnData turnData) => CurrentTurnData = turnData;

    public string ToJson() => CoreJson.Write(this);

    /// <summary>
    /// A board that goes on exactly as this one would, for trying a turn without harm. Take it between turns: it gets a
    /// fresh record for the player whose turn it is, and no listeners.
    /// </summary>
    public Board Clone()
    {
        var clones = new Dictionary<IInPlayCard, IInPlayCard>();
        IInPlayCard CloneOf(IInPlayCard card) => clones.TryGetValue(card, out var made)
            ? made
            : clones[card] = card is InPlayCard known ? known.Clone() : card.Copy();

        var clone = (Board)MemberwiseClone();
        clone.Player1 = Player1.Clone(CloneOf);
        clone.Player2 = Player2.Clone(CloneOf);
        clone.Slots = Slots.ConvertAll(slot => slot.Clone(CloneOf));
        clone.RoundWinners = [.. RoundWinners];
        clone.IsNewRoundByPlayer = new(IsNewRoundByPlayer);
        if (CurrentTurnData is not null)
            clone.ChangeTurn(CurrentPlayerTurnId);
        return clone;
    }
}
