namespace Tarvik.Game.Menus.Framework.Dialogs;

/// <summary>A dialog that springs open, and shrinks away after it has left the stack.</summary>
public abstract class UIPopUpDialog : UIDialogBase
{
    public override void OnShowStarted() => Transform.Scaled(0.5f).ScaleTo(1, 0.4f, Ease.OutBack);

    public override void OnHideFinished()
    {
        Object.Active = true;
        Transform.StopTweens();
        Transform.ScaleTo(0, 0.3f, Ease.InBack).Then(() => Object.Active = false);
    }
}
