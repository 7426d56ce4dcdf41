/*
 * Builds the sign-in scene and joins its widgets to two components. LoginScreen gets the services,
 * the sign-in button, the problem text and the failure dialog; LoginProgress gets that screen with
 * the button, the status text and the progress bar. TitleArt and FailureDialog supply the
 * decoration and the dialog.
 */
using Tarvik.Game.Online.Account;

namespace Tarvik.Game.Scenes.Online;

public static class LoginScene
{
    public static ISceneNode Build(GameOptions options, Residents residents)
    {
        // The sign-in button, the status text and the progress bar share one stretch above the
        // foot of the screen, so they would overlap if shown together. The button and the bar
        // start inactive; the status text does not.
        var canvas = Ui.Canvas(
            Ui.Image(Skins.Arena).Fill(),
            TitleArt(),
            Ui.Label(TextStyles.Problem, "You need a name to get on the ice.").Sized(900, 60).AtBottom(130).Inactive()
                .Keep(out var failed),
            Widgets.Button(ButtonStyle.Primary with { Text = TextStyles.PrimaryAction with { Size = 92 } }, "Sign in")
                .Named("Sign in").Sized(620, 168).AtBottom(220).Inactive().Keep(out var signIn),
            Ui.Label(TextStyles.Body with { Shadow = new(Palette.Ink, new(0, -3)) }).Verbatim().Shrinking(28)
                .Sized(940, 124).AtBottom(250).Keep(out var status),
            Widgets.ProgressBar(out var bar).Wide(720).AtBottom(216).Inactive().Keep(out var track),
            FailureDialog().Keep(out var dialog));

        var screen = new LoginScreen(options, residents.Backend, residents.Purchaser, signIn, failed, dialog);
        signIn.OnClick += screen.LoginWithFacebook;
        // LoginProgress takes the screen in its constructor, so the screen has to be made first,
        // although it is attached second.
        return canvas.Named(SceneNames.Login).With(new LoginProgress(screen, signIn, status, track, bar)).With(screen);
    }

    private static SceneObject TitleArt()
    {
        var art = Ui.Layer(
            Ui.Image(Art.Named("login/title-skater")).At(-500, -40).Keep(out var skater),
            Ui.Image(Skins.Logo).Sized(912, 336).At(0, 660).Keep(out var logo),
            Ui.Label(TextStyles.Heading with { Color = Palette.Frost, LetterSpacing = 0.12f }, "The hockey card game")
                .At(0, 450));

        // The skater slides in from 500 units to the left, and the logo grows from 0.6 of its
        // size. The start value must be set before the tween that leaves it.
        skater.Transform.MoveAnchoredX(0, 0.7f, Ease.OutCubic);
        logo.Scaled(0.6f).Transform.ScaleTo(1, 0.5f, Ease.OutBack);
        return art;
    }

    private static LoginStatusDialog FailureDialog() =>
        Widgets.Dimmer(
                Widgets.Sheet("Sign-in failed",
                        Ui.Label(TextStyles.Body).Verbatim().Shrinking(30).Fill(bottom: 150).Keep(out var reason),
                        Widgets.Button(ButtonStyle.Primary, "OK").Named("OK").AtBottom().Keep(out var close))
                    .Tall(600))
            .Inactive()
            .With(new LoginStatusDialog(reason), dialog => close.OnClick += dialog.Close);
}
