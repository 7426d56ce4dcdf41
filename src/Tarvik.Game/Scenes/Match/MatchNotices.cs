/*
 * Builds the interface for leaving a match early, in two independent parts. Concede() returns a
 * layer with a flag button and a hidden question, which is shown and hidden in place as often as
 * needed. AbandonedMatchWatch() returns an object whose CheatDetector holds AbandonedMatch as a
 * factory, so that notice is built only when the factory is called.
 */
using Tarvik.Game.MatchView.Dialogs;

namespace Tarvik.Game.Scenes.Match;

/// <summary>The two sheets about leaving a match early.</summary>
public static class MatchNotices
{
    /// <summary>The white flag, with the question that it raises.</summary>
    public static SceneObject Concede()
    {
        // The dialog's Concede is subscribed while the sheet is put together, ahead of the handler
        // below that hides the question, so a click on the button concedes first and closes
        // afterwards.
        var question = Widgets.Dimmer(
                Widgets.Sheet("Give up?",
                        Ui.Label(TextStyles.Body, "The match ends here and counts as a loss.").FillWidth().AtTop(10).Tall(130),
                        Widgets.Button(ButtonStyle.Danger, "Concede").Wide(370).AtBottom().AtLeft().Keep(out var yes),
                        Widgets.Button(ButtonStyle.Primary, "Play on").Wide(370).AtBottom().AtRight().Keep(out var no))
                    .Tall(540)
                    .With(new ConcedeDialog(), dialog => yes.OnClick += dialog.Concede))
            .Inactive();
        yes.OnClick += () => question.Object.Active = false;
        no.OnClick += () => question.Object.Active = false;

        return Ui.Layer(
            Widgets.IconButton(ButtonStyle.Quiet, Art.Named("icons/flag")).Named("WhiteFlag").Sized(96).AtLeft(16).AtTop(190)
                .Does(() => question.Object.Active = true),
            question);
    }

    /// <summary>For the scene that a player comes back to after leaving a match unfinished.</summary>
    public static CheatDetector AbandonedMatchWatch() =>
        new SceneObject("AbandonedMatch").With(new CheatDetector(AbandonedMatch));

    /// <summary>
    /// Makes a complete canvas of its own on each call, so OK destroys the whole of it. The
    /// question in Concede() is only deactivated, because the flag has to show the same object
    /// again.
    /// </summary>
    private static CanvasRoot AbandonedMatch()
    {
        const string Text = "You left your last match before the final whistle. That counts as a loss.";
        var notice = Ui.Canvas(new CanvasRoot(OverlayOrder.Prompt),
            Widgets.Dimmer(
                Widgets.Sheet("Match abandoned",
                        Ui.Label(TextStyles.Body, Text).FillWidth().AtTop(10).Tall(190),
                        Widgets.Button(ButtonStyle.Primary, "OK").AtBottom().Keep(out var ok))
                    .Tall(600)));
        ok.OnClick += notice.Object.Destroy;
        return notice;
    }
}
