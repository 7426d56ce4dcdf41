using Tarvik.Game.Menus.Framework.Transitions;

namespace Tarvik.Game.Menus.Framework.Dialogs;

public interface IDialog;

/// <summary>Something for the dialog stack. It waits, inactive, under the manager's dialog layer.</summary>
public abstract class UIDialogBase : UITransitionableBase, IDialog
{
    public bool CloseByPressingOutside { get; set; } = true;

    /// <summary>Puts it on the stack.</summary>
    public virtual void Show() => UIDialogManager.Instance.Show(this);

    /// <summary>Takes it off the stack, if it is on top.</summary>
    public void Close() => UIDialogManager.Instance.Close(this);
}

/// <summary>A dialog that needs no notifications.</summary>
public sealed class UITemplateDialog : UIDialogBase;
