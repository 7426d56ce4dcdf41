/*
 * Assembles the whole menu scene: camera, backdrop, three pages in a horizontal pager, bars,
 * overlays, dialogs and a toast. The order in Build follows from what each part needs: the top bar
 * needs the settings dialog, the camera needs the tabs and screens, and the pages need the frame
 * and the navigator. The pager's row is therefore created empty and filled last. The MenuFrame
 * carries the shared layers to the page builders, which add their own dialogs to it.
 */
using Tarvik.Game.Menus.Controls;
using Tarvik.Game.Menus.Decorations;
using Tarvik.Game.Menus.Framework.Dialogs;
using Tarvik.Game.Menus.Framework.Screens;
using Tarvik.Game.Menus.Framework.Transitions;
using Tarvik.Game.Scenes.Deck;
using Tarvik.Game.Scenes.Match;
using Tarvik.Game.Menus.Main;
using Tarvik.Game.Scenes.Menu.Dialogs;
using Tarvik.Game.Scenes.Shop;

namespace Tarvik.Game.Scenes.Menu;

/// <summary>Three pages side by side between two bars, before an arena, under a layer of dialogs.</summary>
public static class MenuScene
{
    public static SceneObject Build()
    {
        var pager = Ui.Scroll(Axes.Horizontal, Ui.Row(0).Keep(out var pages)).Named("Pager").Fill();
        var snap = pager.With(new UIHorizontalSnap(pager));
        // The components form a chain, each taking the one before it: the snap takes the pager,
        // the controller takes the snap and the ScreenManager takes the controller.
        pager.With(new UIHorizontalScreenController(snap)).Keep(out var scroller).With(new ScreenManager(scroller));
        var settings = SettingsDialog.Build();
        var screens = Ui.Layer(pager, TopBar.Build(settings.Show, out var username)).Named("Screens");
        var tabs = TabBar.Build();
        var frame = new MenuFrame(pager.Transform, Ui.Layer().Named("Overlays"), DialogLayer().Holding(settings), Toast());
        var camera = CameraRig(tabs.Transform, screens.Transform, out var navigator);

        // The order is the order from left to right, and has to agree with the screen numbers by
        // which TabBar places its tabs.
        pages.Holding(
            DeckPage.Build(frame),
            MainPage.Build(frame, navigator, username),
            ShopPage.Build(frame));

        // The canvas lists its layers from back to front. A page's dialogs are already in
        // frame.Dialogs by now, because the page builders have run.
        return Ui.Group(
            MenuAudioHandler.Build(),
            MatchNotices.AbandonedMatchWatch(),
            camera,
            MenuBackdrop.Build(),
            Ui.Canvas(MenuBackdrop.FootShade(), screens, tabs, frame.Overlays, frame.Dialogs, frame.Toast));
    }

    /// <summary>
    /// Sorting order 1000 is above the dialog layer's 900, so a message stays readable over an open
    /// dialog. PassThrough lets input reach what lies beneath.
    /// </summary>
    public static ToastMessage Toast() =>
        Ui.Panel(Skins.Field,
                Ui.Label(TextStyles.Heading with { AllCaps = false, Wraps = true, Color = Palette.Ink }).Verbatim()
                    .Fill(margin: 16, left: 40, right: 40).Keep(out var text))
            .PassThrough().Named("Toast").Sized(860, 150).Inactive().Sorted(1000)
            .With(new ToastMessage(text, yPos: 120));

    /// <summary>
    /// The two empty objects serve as markers: the navigator receives their transforms as its game
    /// and menu positions, along with the tabs and screens.
    /// </summary>
    private static SceneObject CameraRig(Transform tabs, Transform screens, out CameraNavigator navigator) =>
        Ui.Group(
            new SceneObject("Game position").At(0, -2, 9).Keep(out var onIce),
            new SceneObject("Menu position").Keep(out var inMenu),
            Camera.Perspective(MenuBackdrop.FieldOfView)
                .With(new CameraNavigator(onIce.Transform, inMenu.Transform, tabs, screens)).Keep(out navigator));

    /// <summary>
    /// The dimmer is the layer's first child, so dialogs that are added later lie in front of it.
    /// Dimmer and ray caster both start switched off and are handed to the manager; left on, they
    /// could block the menu with no dialog open.
    /// </summary>
    private static UIDialogManager DialogLayer()
    {
        var layer = Ui.Layer(Widgets.Dimmer().Named("Blocker").Inactive().Keep(out var dimmer)).Named("Dialogs").Sorted(900);
        var manager = layer.With(new UIDialogManager(layer, dimmer, layer.With(new RayCaster()).Disabled()));
        dimmer.With(new FadeInOnActivate([dimmer], texts: []) { FadeTime = 0.25f })
            .With(new Button { Shades = false })
            .Does(manager.OnInteractionBlockerClicked);
        return manager;
    }
}
