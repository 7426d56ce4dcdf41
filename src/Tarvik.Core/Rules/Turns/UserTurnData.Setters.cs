/*
 * Fills a turn record through chained calls: each setter stores its argument unchecked on this
 * same instance and returns it, so a later call overwrites an earlier one. SetPlayedCard alone
 * also fills playTimeCopy, which OnPrepareForServer later puts in place of PlayedCard.
 */
namespace Tarvik.Core.Rules.Turns;

public sealed partial class UserTurnData
{
    public UserTurnData SetPlayerId(string? playerId)
    {
        PlayerId = playerId;
        return this;
    }

    public UserTurnData SetIsFirstTurnAction(bool isFirstTurnAction)
    {
        IsFirstTurnAction = isFirstTurnAction;
        return this;
    }

    /// <summary>Also keeps a copy of the card as it is now, for the wire.</summary>
    /// <param name="asPlayed">A copy of the card as it is now, if one was already made; records only read it.</param>
    public UserTurnData SetPlayedCard(InPlayCard? card, InPlayCard? asPlayed = null)
    {
        // Assigning PlayedCard directly skips this copy. With both arguments null the copy is
        // cleared too, so no earlier card can replace PlayedCard on sending.
        playTimeCopy = asPlayed ?? card?.Copy();
        PlayedCard = card;
        return this;
    }

    public UserTurnData SetInSlotId(int slotId)
    {
        InSlotId = slotId;
        return this;
    }

    public UserTurnData SetFromSlotId(int slotId)
    {
        FromSlotId = slotId;
        return this;
    }

    public UserTurnData SetIsFromServer(bool isFromServer)
    {
        IsFromServer = isFromServer;
        return this;
    }

    public UserTurnData SetIsDone(bool isDone)
    {
        IsDone = isDone;
        return this;
    }

    /// <summary>
    /// Any non-null id turns DidShoot on; ShootStatus is separate and needs its own call.
    /// </summary>
    public UserTurnData SetShooterId(string? shooterId)
    {
        ShooterId = shooterId;
        return this;
    }

    public UserTurnData SetShootStatus(ShootStatus shootStatus)
    {
        ShootStatus = shootStatus;
        return this;
    }

    /// <summary>
    /// Keeps the reference, so later changes to the event show in the record; null turns
    /// HasCardToPlay off.
    /// </summary>
    public UserTurnData SetSelectCardEvent(SelectCardEvent? location)
    {
        SelectCardEvent = location;
        return this;
    }

    public UserTurnData SetUsedGoalieSelection(SelectCardEvent? location)
    {
        UsedGoalieSelection = location;
        return this;
    }

    public UserTurnData SetLastPlayedCard(InPlayCard? card)
    {
        LastPlayedCard = card;
        return this;
    }

    public UserTurnData SetDidPass(bool didPass)
    {
        DidPass = didPass;
        return this;
    }
}
