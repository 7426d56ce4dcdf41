using Tarvik.Core.Cards;
using Tarvik.Game.Menus.Framework.Screens;
using Tarvik.Game.Online.Account;
using Tarvik.Game.Tutorial;

namespace Tarvik.Game.Menus.Teams;

/// <summary>The first step towards a team. A division above the player's level says so, but can be looked at.</summary>
/// <param name="levelRequirementLbls">Each is the child of a holder that is inactive until there is something to say.</param>
public sealed class DivisionSelection(IReadOnlyDictionary<Division, Label> levelRequirementLbls, Animator animator) : Component
{
    public const string EnterTrigger = "Enter";
    public const string SelectedTrigger = "DivisionSelected";

    /// <summary>Carries the entry at which the carousel is to start.</summary>
    public event Action<int>? OnDivisionSelected;

    public void DivisionSelected(int selectionIndex)
    {
        animator.Trigger(SelectedTrigger);
        OnDivisionSelected?.Invoke(selectionIndex);
        CallAfter(0.3f, Deactivate);
    }

    public void Reopen()
    {
        CancelCall(nameof(Deactivate));
        Object.Active = true;
        animator.Trigger(EnterTrigger);
    }

    protected override void OnCreated()
    {
        foreach (var (division, label) in levelRequirementLbls)
        {
            var levelRequired = DivisionLimitSettings.GetLevelRequiredFor(division);
            label.Text = division == Division.Central ? "Coming Soon" : $"Requires LVL: {levelRequired}";
            label.Transform.Parent!.Object.Active = UserSession.Current.Level < levelRequired;
        }
    }

    protected override void OnStarted()
    {
        // The menu may have left its idle rate behind.
        ScreenManager.SetFrameRate(ScreenManager.MAX_FPS);
        animator.Trigger(EnterTrigger);
        TutorialManager.Instance?.CheckForTutorial(TriggerEvent.DivisionSelection);
    }

    private void Deactivate() => Object.Active = false;
}
