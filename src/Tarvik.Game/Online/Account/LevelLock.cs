using Tarvik.Core.Cards;

namespace Tarvik.Game.Online.Account;

/// <summary>A padlock that shows while the player's level is too low for a division.</summary>
public sealed class LevelLock(Division divisionToLock, Component lockImage) : Component
{
    protected override void OnStarted()
    {
        if (UserSession.Current.Level < DivisionLimitSettings.GetLevelRequiredFor(divisionToLock))
            lockImage.Enabled = true;
        else
            Object.Active = false;
    }
}
