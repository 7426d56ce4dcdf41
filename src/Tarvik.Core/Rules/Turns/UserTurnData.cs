using System.Text.Json.Serialization;

namespace Tarvik.Core.Rules.Turns;

public interface ITurnData;

/// <summary>
/// The record of one turn, and all that passes between the devices: filled while the turn is played on one, and enough
/// to replay it on the other.
/// </summary>
public sealed partial class UserTurnData : ITurnData
{
    private InPlayCard? playTimeCopy;

    /// <summary>The cards revealed in this turn, each as it was when first revealed.</summary>
    public List<InPlayCard> ExposedCards { get; set; } = [];

    /// <summary>Null only once no round is left to start.</summary>
    public string? PlayerId { get; set; }

    /// <summary>The record came through a transport and is to be replayed.</summary>
    public bool IsFromServer { get; set; }

    /// <summary>The turn is played live on this device; false on the wire.</summary>
    public bool IsFirstTurnAction { get; set; }

    public string? ShooterId { get; set; }

    public ShootStatus ShootStatus { get; set; }

    public InPlayCard? PlayedCard { get; set; }

    public int InSlotId { get; set; }

    /// <summary>The slot that a moved card leaves.</summary>
    public int FromSlotId { get; set; }

    /// <summary>Where the card to play is.</summary>
    public SelectCardEvent? SelectCardEvent { get; set; }

    public Dictionary<string, SelectCardEvent> SelectedCardsBySomeId { get; set; } = [];

    public Dictionary<string, SelectSlotEvent> SelectedSlotsBySomeId { get; set; } = [];

    public Dictionary<string, DrawCardEvent> DrawnCardsBySomeId { get; set; } = [];

    public int Seed { get; set; }

    /// <summary>The player has no move left: set by a shot, by the draw phase and at the very end.</summary>
    public bool IsDone { get; set; }

    /// <summary>Where the goalie stood whose power was used.</summary>
    public SelectCardEvent? UsedGoalieSelection { get; set; }

    /// <summary>The last card put into play, by the player or by an effect.</summary>
    [JsonIgnore] public InPlayCard? LastPlayedCard { get; set; }

    /// <summary>The player shot after the opponent had, which counts as passing.</summary>
    [JsonIgnore] public bool DidPass { get; set; }

    /// <summary>When this device started the turn.</summary>
    public DateTime Received { get; set; }

    /// <summary>The start of the next turn's timer, stamped by the transport.</summary>
    public DateTime TimerStartTime { get; set; }

    public int TimerLimitInSeconds { get; set; }

    public bool HasCardToPlay => SelectCardEvent is not null;

    public bool DidShoot => ShooterId is not null;

    public bool DidRoundEnd { get; set; }

    public bool DidUseGoalie => UsedGoalieSelection is not null;

    public bool HasHandledGoalieActions { get; set; }

    public bool WasMadeBy(string? playerId) => PlayerId == playerId;

    /// <summary>Keeps the first copy of each card. A card revealed after a shot or a draw counts like any other.</summary>
    public void AddExposedCard(InPlayCard card)
    {
        if (!HasExposed(card))
            ExposedCards.Add(card);
    }

    /// <summary>Makes this the record to send: no longer live, and with the played card as it was when played.</summary>
    public void OnPrepareForServer()
    {
        IsFirstTurnAction = false;
        PlayedCard = playTimeCopy ?? PlayedCard;
    }

    internal bool HasExposed(IInPlayCard card)
    {
        foreach (var exposed in ExposedCards)
        {
            if (exposed.InPlayId == card.InPlayId)
                return true;
        }

        return false;
    }
}
