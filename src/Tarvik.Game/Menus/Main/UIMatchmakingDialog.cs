/*
 * Animates the waiting text of a match search, and tells a single listener when the dialog starts
 * to hide.
 */
using Tarvik.Game.Menus.Framework.Dialogs;

namespace Tarvik.Game.Menus.Main;

public sealed class UIMatchmakingDialog(Label lookingForLabel) : UIDialogBase
{
    public const string OriginalText = "Looking for match";

    private const int MostDots = 3;

    private float timer;
    private int counter;

    /// <summary>Called as the dialog starts to hide, whatever the reason.</summary>
    public Action? OnDialogClosed { get; private set; }

    /// <summary>
    /// Replaces the listener instead of adding one, so setting it at every search still gives one
    /// call per hide.
    /// </summary>
    public void SetDialogClosedListener(Action onDialogClosed) => OnDialogClosed = onDialogClosed;

    public override void Hide(Action? onFinishedCallback)
    {
        base.Hide(onFinishedCallback);
        OnDialogClosed?.Invoke();
    }

    protected override void OnFrame()
    {
        if (!Clock.HasSecondsPassed(ref timer, 0.3f, resetTimer: true))
            return;

        // Runs 0, 1, 2, 3 and back to 0, as (3 + 1) % 4 is 0, so the text also appears without
        // dots.
        counter = (counter + 1) % (MostDots + 1);
        lookingForLabel.Text = OriginalText + new string('.', counter);
    }
}
