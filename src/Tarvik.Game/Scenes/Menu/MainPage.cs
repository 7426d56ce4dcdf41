/*
 * Builds the middle page of the menu, where a match is started. Build first places three dialogs
 * in the frame, since the shortcuts and the screen component refer to them, then lays out the page
 * and keeps the parts that change through out variables. Those parts go into a UIMainScreen, whose
 * FindGame is joined to the play button last. The other methods each build one piece of the page,
 * and hand back whatever component or object the screen has to control.
 */
using Tarvik.Game.Menus.Controls;
using Tarvik.Game.Menus.Decorations;
using Tarvik.Game.Menus.Main;
using Tarvik.Game.Scenes.Menu.Dialogs;

namespace Tarvik.Game.Scenes.Menu;

internal static class MainPage
{
    public static UIMainScreen Build(MenuFrame frame, CameraNavigator navigator, Label username)
    {
        // The dialogs are held by the frame and not by the page, so that they lie over the bars.
        // This must come before the page is built, because the shortcuts bind friends.Show and
        // leaderboard.Show.
        frame.Dialogs.Holding(
            FriendsDialog.Build(frame.Toast, out var friendList).Keep(out var friends),
            LeaderboardDialog.Build().Keep(out var leaderboard),
            MatchmakingDialog.Build().Keep(out var matchmaking));

        // The play button's group stands at 350 - RestY, which cancels the RestY inside the group:
        // a button at its rest height ends up 350 above the bottom, whatever RestY is. It starts
        // 80 lower, at 270. The bonus and invitation badges start inactive and are handed to the
        // screen.
        var page = MenuFrame.Page("Main",
            Goal(out var goalie).AtBottom(640),
            Ui.Image(Skins.Logo).Sized(646, 238).AtTop(22),
            ArenaPlate.Build(out var rating).AtBottom(510),
            FirstWinBadge().Anchored(Place.BottomRight, -140, 1130).Inactive().Keep(out var firstWin),
            PlayButton(out var play, out var cover).Anchored(Place.Bottom, y: 350 - MainButtonTween.RestY),
            Ui.Label(TextStyles.Problem with { Outline = new(Palette.Ink, 5) }).Verbatim().FillWidth(40).Tall(84).AtBottom(168)
                .Keep(out var reason),
            Shortcut("Friends", "friends").AtLeft(110).Does(friends.Show).Holding(InvitationBadge().Keep(out var invitation)),
            Shortcut("Ranking", "trophy").AtRight(110).Does(leaderboard.Show));

        // The friend list is a component made by FriendsDialog, but it is attached to the overlay
        // layer and not to the dialog.
        frame.Overlays.With(friendList);
        // The click handler can be added only here, where the screen exists. The button already
        // plays a whistle on a click, so a click both sounds and calls FindGame.
        return page.With(
            new UIMainScreen
            {
                PlayButton = play,
                DisabledPlayButton = cover,
                ReasonText = reason,
                Username = username,
                MmrText = rating,
                UserCharacterPortrait = goalie,
                FirstWinBonusHolder = firstWin,
                FriendsInvitationAvailable = invitation,
                CameraNavigator = navigator,
                MatchmakingDialog = matchmaking,
                Toast = frame.Toast,
            },
            screen => play.OnClick += screen.FindGame);
    }

    /// <summary>Without a goalie in the deck, the net stands empty.</summary>
    private static SceneObject Goal(out UserCharacterPortrait goalie) =>
        new SceneObject("Goal",
                Ui.Image(Skins.Rays).Glowing().Tinted(Palette.Progress.WithAlpha(0.4f)).Sized(1080).At(0, 60).Spinning(6),
                Ui.Image(Art.Named("menu/net")).AtBottom(),
                Ui.Image(Skins.Glow).Glowing().Tinted(Palette.Progress.WithAlpha(0.5f)).Sized(760).At(0, 40).Keep(out var glare),
                Ui.Image().Named("Goalie").Sized(690).AtBottom(20).Keep(out var portrait)
                    .With(new UserCharacterPortrait(portrait, glare.Transform)).Keep(out goalie))
            .Sized(860, 690);

    /// <summary>
    /// Returns a group around the button, so that the caller can place the group while
    /// MainButtonTween works with heights inside it. The lock image is the cover: it starts
    /// inactive and goes to the screen as DisabledPlayButton.
    /// </summary>
    private static SceneObject PlayButton(out UIScaleButton button, out SceneObject cover)
    {
        // The sheen's layer is clipped because the sheen starts and ends far outside the button
        // and would otherwise show beside it.
        var face = Ui.Panel(Art.Named("ui/button-gold").Sliced(34, 34, 34, 44, scale: 1.6f),
                Ui.Layer(Sheen()).Fill(margin: 8, bottom: 24).Clipped(),
                Ui.Label(TextStyles.PrimaryAction with { Size = 140 }, "Play").Fill(bottom: 18),
                cover = Ui.Image(Icons.Lock).Sized(104).AtLeft(36).Shifted(y: 8).Inactive())
            .Fill();

        // UIScaleButton gets the transform of the face, a child, while MainButtonTween sits on the
        // outer object, so the press effect and the movement do not compete for one transform.
        button = new SceneObject("Play button", face).Sized(640, 200).At(0, MainButtonTween.RestY - 80)
            .With(new MainButtonTween())
            .With(new UIScaleButton(face.Transform))
            .Does(() => InterfaceSounds.Play(Sounds.Whistle));
        return Ui.Group(button);
    }

    /// <summary>Crosses the button in a moment, and spends the rest of its way out of sight.</summary>
    private static Image Sheen() =>
        Ui.Image(Skins.Glow).Glowing().WithAlpha(0.45f).Sized(130, 300).Rotated(-22).At(-420, 0)
            .Set(sheen => sheen.Transform.MoveAnchoredX(4000, 4, Ease.Linear).After(1).Loop());

    /// <summary>
    /// The text also names the object, so "Friends" gives "Friends button". The icon is the last
    /// part of an art path, as in "menu/friends".
    /// </summary>
    private static Button Shortcut(string text, string icon) =>
        Widgets.Button(ButtonStyle.Secondary,
                Ui.Row(14, Ui.Image(Art.Named($"menu/{icon}")).Sized(84), Ui.Label(TextStyles.Action, text)))
            .Named($"{text} button").Wide(410).AtBottom(40);

    /// <summary>
    /// Returns the component and not the panel, since UIMainScreen takes an ArrowBehavior. The red
    /// disc is inset by 5 units, which leaves a rim of the panel's disc around it.
    /// </summary>
    private static ArrowBehavior InvitationBadge() =>
        Ui.Panel(Skins.Disc, Ui.Image(Skins.Disc).Tinted(Color.Hex("#E5302F")).Fill(5), Ui.Label(TextStyles.Heading, "!"))
            .Named("Invitation badge").Sized(72).Anchored(Place.TopLeft, 14, -22).Inactive()
            .With(new ArrowBehavior());

    private static Image FirstWinBadge() =>
        Ui.Panel(Art.Named("menu/rosette"),
                Ui.Image(Icons.Coin).Sized(66).At(0, 66),
                Ui.Label(TextStyles.Action with { Size = 35, LineHeight = 0.92f }, "First win\nbonus").At(0, 2))
            .Named("First win badge").Rotated(-8);
}
