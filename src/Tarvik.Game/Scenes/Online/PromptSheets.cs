/*
 * Asks the player questions on sheets that lie over the current scene, and reports the answers
 * through callbacks. Each public method composes a sheet, and a Prompt component holds the
 * callback and the value for a refusal. Choices makes the two buttons, and Show spawns the sheet
 * on a canvas of its own, so no scene has to prepare for it.
 */
using Tarvik.Game.Online.Account;
using Tarvik.Game.Online.Services;
using Tarvik.Platform.Services;
using Tarvik.Platform.Services.Store;
using Tarvik.Protocol.Accounts;

namespace Tarvik.Game.Scenes.Online;

/// <summary>The sheets on which the services ask the player for a name, a permission or a purchase.</summary>
public sealed class PromptSheets : IPlayerPrompts
{
    public void AskForName(Action<string?> onAnswer)
    {
        // Null is the value given for a refusal, so callers must be ready for it.
        var prompt = new Prompt<string?>(null, onAnswer);
        var sheet = Widgets.Sheet("Your name",
            Ui.Label(TextStyles.Body, "What should the other players call you?").FillWidth().AtTop().Tall(64),
            Widgets.TextField("Name", DisplayNames.MaxLength, out var field).FillWidth().AtTop(92),
            Ui.Label(TextStyles.Problem with { Size = 38 }).Verbatim().FillWidth().AtTop(220).Tall(64).Keep(out var problem),
            Choices("Back", prompt.Refuse, "Let's go", out var accept));

        // Accepting goes through the form, which has the field, the problem label and
        // prompt.Answer, so a name can be turned down with a message while the sheet stays open.
        accept.OnClick += sheet.With(new NameForm(field, problem, prompt.Answer)).Submit;
        Show(sheet.Tall(660), prompt);
    }

    public void AskToShareWithFriends(Action<bool> onAnswer) => AskYesOrNo("Play with friends", "Not now", "Allow", onAnswer,
        Ui.Label(TextStyles.Body, "Show your name to the other players on this server, so that you can challenge each other?")
            .Fill(bottom: 150));

    /// <summary>
    /// The title leaves 240 units free on the right, because the price takes 200 and stands 36 from
    /// the edge. The caption starts at 140, below the 130 of the panel, and leaves 150 for the
    /// buttons.
    /// </summary>
    public void AskToConfirmPurchase(StoreProduct product, Action<bool> onAnswer) =>
        AskYesOrNo("Practice store", "Cancel", "Confirm", onAnswer,
            Ui.Panel(Skins.Well,
                    Ui.Label(TextStyles.Heading, product.Title).Aligned(TextAlign.Left).Fill(left: 36, right: 240),
                    Ui.Label(TextStyles.Figure, product.PriceText).Verbatim().Aligned(TextAlign.Right).Sized(200, 90).AtRight(36))
                .FillWidth().AtTop().Tall(130),
            Ui.Label(TextStyles.Caption, "This store takes no money.\nThe price is only for show.").Fill(top: 140, bottom: 150));

    /// <summary>
    /// The prompt comes first because the refusing button binds to it, and false is its value for a
    /// refusal. Choices is appended to the content, and its out parameter supplies the button that
    /// answers true.
    /// </summary>
    private static void AskYesOrNo(string title, string no, string yes, Action<bool> onAnswer, params ISceneNode[] content)
    {
        var prompt = new Prompt<bool>(false, onAnswer);
        var sheet = Widgets.Sheet(title, [.. content, Choices(no, prompt.Refuse, yes, out var accept)]);
        accept.OnClick += () => prompt.Answer(true);
        Show(sheet.Tall(650), prompt);
    }

    private static StackLayout Choices(string no, Action onNo, string yes, out Button accept) =>
        Ui.Row(28,
                Widgets.Button(ButtonStyle.Quiet, no).Named(no).Wide(320).Does(onNo),
                Widgets.Button(ButtonStyle.Primary, yes).Named(yes).Wide(440).Keep(out accept))
            .AtBottom();

    /// <summary>
    /// Sorting order 600 puts the question above the tutorials at 500 and below the connection
    /// cover at 700. The prompt sits on the canvas itself, and the sheet swells from 0.8 to full
    /// size.
    /// </summary>
    private static void Show(ISceneNode sheet, Component prompt)
    {
        Ui.Canvas(new CanvasRoot(OverlayOrder.Prompt), Widgets.Dimmer(sheet)).Named("Prompt").With(prompt).Spawn();
        sheet.Scaled(0.8f).Transform.ScaleTo(1, 0.25f, Ease.OutBack);
    }
}
