/*
 * Adds the last match's coins to the balance and celebrates the first win of the day. ShowRewards
 * runs as the screen is created and passes a held result to Credit once; the shared memory tells
 * the next screen that it has been dealt with.
 */
using Tarvik.Core.Rules.State;
using Tarvik.Game.Online.Account;
using Tarvik.Game.Online.Commerce;

namespace Tarvik.Game.Menus.Main;

// The coins credited here only mirror what the backend has already paid.
public sealed partial class UIMainScreen
{
    private const int BonusDueWithinSeconds = 10;

    private void ShowRewards()
    {
        // A result is held until the next match, and the menu may be loaded again before that.
        if (GameOverData.LastGameOverData is not { } result)
            FirstWinBonusHolder.Active = UserSession.Current.SecondsUntilWinOfDayReset <= BonusDueWithinSeconds;
        else if (result != Remembered.CreditedResult)
            Credit(result);
    }

    private void Credit(GameOverData result)
    {
        // Noted before the coins are added, so a menu loaded during the delay below does not
        // credit them again.
        Remembered.CreditedResult = result;
        if (result.MMRGain != 0)
            MmrText.Transform.PunchScale(new Vector3(1.5f, 1.5f, 1), 0.5f);

        var inventory = Inventory.Current;
        inventory.IncreaseMainCurrency(result.FinishBonus + result.WinBonus);
        if (result.WinOfTheDay <= 0)
            return;

        RoutineHandler.RunAfterDelay(1, () =>
        {
            // Comes before the check: leaving the menu within that second costs the player the
            // animation, not the coins.
            inventory.IncreaseMainCurrency(result.WinOfTheDay);
            if (!IsDestroyed)
                CelebrateFirstWin();
        });
    }

    private void CelebrateFirstWin()
    {
        var badge = FirstWinBonusHolder.Transform;
        badge.Object.Active = true;
        InterfaceSounds.Play(Sounds.Coins);
        badge.Scaled(0).ScaleTo(1, 0.5f, Ease.OutBack)
            .Then(() => badge.ScaleTo(0, 0.5f, Ease.InBack).After(2).Then(() => badge.Object.Active = false));
    }
}
