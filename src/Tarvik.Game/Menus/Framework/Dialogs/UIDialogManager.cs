/*
 * Keeps the open dialogs in a stack and the scene in step with it. Show activates a dialog and
 * puts it in front; Close pops it at once but deactivates it only when its out transitions have
 * ended. Both then place the blocker directly below the top dialog, or switch it off when the
 * stack is empty.
 */
using Tarvik.Foundation.Logging;

namespace Tarvik.Game.Menus.Framework.Dialogs;

/// <summary>The stack of open dialogs. Only the top one can be closed, and a blocker under it swallows all other taps.</summary>
/// <param name="dialogsParent">Holds the blocker and every dialog.</param>
public sealed class UIDialogManager(SceneObject dialogsParent, SceneObject dialogInteractionBlocker, RayCaster graphicRaycaster)
    : Component
{
    private readonly Stack<UIDialogBase> openDialogsStack = [];
    private List<UIDialogBase> availableDialogs = [];

    /// <summary>There is one from the moment the menu is created.</summary>
    public static UIDialogManager Instance { get; private set; } = null!;

    public bool IsCurrentlyOnTop(UIDialogBase dialog) => openDialogsStack.TryPeek(out var top) && top == dialog;

    public void Show(UIDialogBase dialog)
    {
        if (dialog.Object.Active)
        {
            CLog.LogWarning("Trying to show dialog which is already Active.");
            return;
        }

        graphicRaycaster.Enabled = true;
        openDialogsStack.Push(dialog);
        dialog.Object.Active = true;
        dialog.Transform.BringToFront();
        dialog.Show(null);
        UpdateBlocker();
    }

    public void Close(UIDialogBase dialog)
    {
        if (!IsCurrentlyOnTop(dialog))
        {
            CLog.LogWarning("Trying to close dialog which is not on top.");
            return;
        }

        // The pop comes before the hide, so a second Close during the animation finds another
        // dialog on top, or none, and is refused.
        openDialogsStack.Pop().Hide(() =>
        {
            // Sending it back first leaves the next dialog ahead of it: A, blocker, B becomes B,
            // A, blocker, and UpdateBlocker makes that B, blocker, A.
            dialog.Transform.SendToBack();
            dialog.Object.Active = false;
            UpdateBlocker();
        });
        graphicRaycaster.Enabled = openDialogsStack.Count > 0;
    }

    public void OnInteractionBlockerClicked()
    {
        if (openDialogsStack.TryPeek(out var top) && top.CloseByPressingOutside)
            Close(top);
    }

    protected override void OnCreated()
    {
        Instance = this;
        availableDialogs = dialogsParent.AllBelow<UIDialogBase>(includeInactive: true);
    }

    protected override void OnFrame()
    {
        // The number of open dialogs serves as the index of the next: with two open, the third in
        // the list is tried.
        if (Keyboard.WentUp(Key.A) && openDialogsStack.Count < availableDialogs.Count)
            Show(availableDialogs[openDialogsStack.Count]);
    }

    private void UpdateBlocker()
    {
        dialogInteractionBlocker.Active = openDialogsStack.Count > 0;
        if (dialogInteractionBlocker.Active)
            dialogInteractionBlocker.Transform.SiblingIndex = dialogsParent.Transform.Children.Count - 2;
    }
}
