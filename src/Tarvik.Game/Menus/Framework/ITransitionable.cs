namespace Tarvik.Game.Menus.Framework;

/// <summary>What a screen or dialog is told as it comes and goes.</summary>
public interface ITransitionable
{
    void OnHideFinished();

    void OnHideStarted();

    void OnShowFinished();

    void OnShowStarted();
}
