using Tarvik.Core.Cards;
using Tarvik.Game.Menus.Framework.Screens;
using Tarvik.Game.Online.Account;
using Tarvik.Game.Tutorial;

namespace Tarvik.Game.Menus.Teams;

/// <summary>The first step towards a team. A division above the player's level says so, but can be looked at.</summary>
public sealed class DivisionSelection(TeamSelection teamSelection, Animator animator) : Component
{
    public const string EnterTrigger = "Enter";
    public const string SelectedTrigger = "DivisionSelected";

    // Each is the child of a holder that is inactive until there is something to say.
    public required Label AtlanticLevelRequirementLbl { get; init; }

    public required Label MetroLevelRequirementLbl { get; init; }

    public required Label PacificLevelRequirementLbl { get; init; }

    public required Label CentralLevelRequirementLbl { get; init; }

    /// <param name="selectionIndex">The entry at which the carousel is to start.</param>
    public void DivisionSelected(int selectionIndex)
    {
        animator.Trigger(SelectedTrigger);
        teamSelection.StartTeamSelection(selectionIndex);
        CallAfter(0.3f, Deactivate);
    }

    protected override void OnCreated()
    {
        ShowRequirement(AtlanticLevelRequirementLbl, Division.Atlantic);
        ShowRequirement(MetroLevelRequirementLbl, Division.Metro);
        ShowRequirement(PacificLevelRequirementLbl, Division.Pacific);
        ShowRequirement(CentralLevelRequirementLbl, Division.Central);
        teamSelection.OnBack += Reopen;
    }

    protected override void OnStarted()
    {
        // The menu may have left its idle rate behind.
        ScreenManager.SetFrameRate(ScreenManager.MAX_FPS);
        animator.Trigger(EnterTrigger);
        TutorialManager.Instance?.CheckForTutorial(TriggerEvent.DivisionSelection);
    }

    private static void ShowRequirement(Label label, Division division)
    {
        var levelRequired = DivisionLimitSettings.GetLevelRequiredFor(division);
        label.Text = division == Division.Central ? "Coming Soon" : $"Requires LVL: {levelRequired}";
        label.Transform.Parent!.Object.Active = UserSession.Current.Level < levelRequired;
    }

    private void Reopen()
    {
        CancelCall(nameof(Deactivate));
        Object.Active = true;
        animator.Trigger(EnterTrigger);
    }

    private void Deactivate() => Object.Active = false;
}
