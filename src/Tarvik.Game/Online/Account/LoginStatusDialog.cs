/*
 * Switches its own scene object on to show a failure reason, and off again to close.
 */
namespace Tarvik.Game.Online.Account;

/// <summary>Says why a login failed.</summary>
public sealed class LoginStatusDialog(Label loginFailReason) : Component
{
    public void Show(string reason)
    {
        Object.Active = true;
        loginFailReason.Text = reason;
    }

    public void Close() => Object.Active = false;
}
