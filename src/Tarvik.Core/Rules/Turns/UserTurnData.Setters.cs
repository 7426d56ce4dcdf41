namespace Tarvik.Core.Rules.Turns;

public sealed partial class UserTurnData
{
    public UserTurnData SetPlayerId(string? playerId) => After(PlayerId = playerId);

    public UserTurnData SetIsFirstTurnAction(bool isFirstTurnAction) => After(IsFirstTurnAction = isFirstTurnAction);

    /// <summary>Also keeps a copy of the card as it is now, for the wire.</summary>
    public UserTurnData SetPlayedCard(InPlayCard? card)
    {
        playTimeCopy = card?.Copy();
        return After(PlayedCard = card);
    }

    public UserTurnData SetInSlotId(int slotId) => After(InSlotId = slotId);

    public UserTurnData SetFromSlotId(int slotId) => After(FromSlotId = slotId);

    public UserTurnData SetIsFromServer(bool isFromServer) => After(IsFromServer = isFromServer);

    public UserTurnData SetIsDone(bool isDone) => After(IsDone = isDone);

    public UserTurnData SetShooterId(string? shooterId) => After(ShooterId = shooterId);

    public UserTurnData SetShootStatus(ShootStatus shootStatus) => After(ShootStatus = shootStatus);

    public UserTurnData SetSelectCardEvent(SelectCardEvent? location) => After(SelectCardEvent = location);

    public UserTurnData SetUsedGoalieSelection(SelectCardEvent? location) => After(UsedGoalieSelection = location);

    public UserTurnData SetLastPlayedCard(InPlayCard? card) => After(LastPlayedCard = card);

    public UserTurnData SetDidPass(bool didPass) => After(DidPass = didPass);

    private UserTurnData After<T>(T _) => this;
}
