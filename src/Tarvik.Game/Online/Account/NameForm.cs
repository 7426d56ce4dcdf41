using Tarvik.Protocol.Accounts;

namespace Tarvik.Game.Online.Account;

/// <summary>Takes the player's name, and says what is wrong with one that the backend would refuse.</summary>
public sealed class NameForm(TextField field, Label problem, Action<string> onAccepted) : Component
{
    public void Submit()
    {
        if (DisplayNames.Problem(field.Text) is not { } reason)
        {
            onAccepted(field.Text.Trim());
            return;
        }

        problem.Text = reason;
        field.Focus();
    }

    protected override void OnStarted()
    {
        field.OnSubmit += _ => Submit();
        field.OnChanged += _ => problem.Text = "";
        field.Focus();
    }
}
