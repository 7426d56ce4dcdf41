/*
 * Builds the dialog shown while an opponent is being sought, out of layered decorations, a text
 * panel and a cancel button. Build puts the tree together and calls Ring and Streak for the moving
 * parts. The text label and the cancel button are kept through out variables, because the
 * UIMatchmakingDialog component needs the label and the button needs the finished component's
 * Close. The result starts inactive, so it stays hidden until it is shown.
 */
using Tarvik.Game.Menus.Decorations;
using Tarvik.Game.Menus.Framework.Transitions;
using Tarvik.Game.Menus.Main;
using Tarvik.Game.Theme.Cards;

namespace Tarvik.Game.Scenes.Menu.Dialogs;

internal static class MatchmakingDialog
{
    private const float PulseSeconds = 3;
    private const int Rings = 3;

    public static UIMatchmakingDialog Build()
    {
        // Leaves out the first entry of TeamImages. The right streak below gets a reversed copy,
        // so the two sides run through the same crests in opposite order.
        Picture[] crests = [.. CardArt.TeamImages.Skip(1).Select(team => team.Sprite)];
        return new SceneObject("Matchmaking",
                Ui.Group(
                        Ui.Image(Skins.Rays).PassThrough().Glowing().Tinted(Palette.Progress.WithAlpha(0.45f))
                            .Sized(1300).Spinning(12),
                        Ui.Group(Enumerable.Range(0, Rings).Select(Ring)),
                        Ui.Group(Streak(crests, isRight: false), Streak([.. crests.Reverse()], isRight: true)).Scaled(0.55f),
                        Ui.Image(Skins.Glow).PassThrough().Glowing().Tinted(Palette.Progress).Sized(640),
                        Ui.Image(Art.Named("menu/puck")).Rotated(8).With(new ArrowBehavior()))
                    .At(0, 260),
                Ui.Panel(Skins.Panel,
                        Ui.Label(TextStyles.Title, UIMatchmakingDialog.OriginalText).Aligned(TextAlign.Left).Fill(left: 104)
                            .Keep(out var lookingFor))
                    .Sized(860, 160).At(0, -260),
                Widgets.Button(ButtonStyle.Quiet, "Cancel").Named("Cancel search").At(0, -470).Keep(out var cancel))
            .Inactive()
            .With(
                new UIMatchmakingDialog(lookingFor)
                {
                    InTransitions = [new TweenScaleTransition(0.5f, 1, 0.4f, Ease.OutBack)],
                    OutTransitions = [new TweenScaleTransition(1, 0, 0.2f, Ease.InQuad)],
                },
                dialog => cancel.OnClick += dialog.Close);
    }

    private static Image Ring(int number)
    {
        var ring = Ui.Image(Art.Named("menu/ring")).PassThrough().Tinted(Palette.Progress).Sized(900).Scaled(0.1f);
        // Spreads the starts evenly over one pulse: with 3 rings and 3 seconds, rings 0, 1 and 2
        // begin after 0, 1 and 2 seconds. Growth and fade must share this delay and duration, so
        // that a ring turns invisible just as it reaches full size.
        var delay = number * PulseSeconds / Rings;
        ring.Transform.ScaleTo(1, PulseSeconds).After(delay).Loop();
        ring.FadeTo(0, PulseSeconds, Ease.Linear).After(delay).Loop();
        return ring;
    }

    private static MatchmakingVisuals Streak(Picture[] crests, bool isRight) =>
        Ui.Image().PassThrough().Sized(480).Keep(out var image).With(new MatchmakingVisuals(image, crests, isRight));
}
