/*
 * Builds two match scenes from the same parts, one around UIGameViewV1 and one around the
 * prototype controller. Each makes its two sides with Side, has Screen lay out the canvas and fill
 * a FlatRink, ties the buttons to its controller, and lets Match add the camera, the opponent and
 * the entry. The slotOf function given to Screen must agree with the isReversed that the
 * controller passes to PairSlots, or widgets would stand in the wrong places.
 */
using Tarvik.Core.Rules.State;
using Tarvik.Game.Dev.FirstView;
using Tarvik.Game.Dev.FirstView.Pieces;
using Tarvik.Game.MatchView.Local;
using Tarvik.Game.Online.Transport;

namespace Tarvik.Game.Dev.Scenes;

/// <summary>The two scenes of flat widgets, laid out for player two, who the player of a local match always is.</summary>
internal static class FirstViewScenes
{
    /// <summary>
    /// Slot ids start at 0 and the manager's is taken as the last, hence the one added.
    /// </summary>
    private const int SlotCount = Board.MANAGER_SLOT_ID + 1;

    // One world unit, by which an entering card stands off its slot, is 40 units of the canvas.
    private const float CameraHalfHeight = 24;

    public static ISceneNode FirstView()
    {
        var (local, remote) = (Side(isLocal: true), Side(isLocal: false));
        // The view pairs in reverse for player two, so widget 0 is placed where the manager's slot
        // belongs and the last widget where slot 0 does.
        var canvas = Screen(widget => SlotCount - 1 - widget, local, remote, out var rink);
        var view = new UIGameViewV1(rink, FlatWidgets.Card)
        {
            LocalHand = local.Hand,
            RemoteHand = remote.Hand,
            LocalGrave = local.Grave,
            RemoteGrave = remote.Grave,
            LocalDeck = local.Deck,
            RemoteDeck = remote.Deck,
        };
        rink.BtnShoot.OnClick += view.Shoot;
        rink.GoCancelSelection.OnClick += view.CancelSelection;
        return Match(canvas, view, opponent => new GameEntryV1(view, opponent));
    }

    public static ISceneNode Prototype()
    {
        var (local, remote) = (Side(isLocal: true), Side(isLocal: false));
        // The controller pairs without reversing, so widget n is placed for slot n.
        var canvas = Screen(widget => widget, local, remote, out var rink);
        var controller = new PlayerEventRouteHandler(PlayerView(local), PlayerView(remote), rink);
        rink.BtnShoot.OnClick += controller.Shoot;
        rink.GoCancelSelection.OnClick += controller.CancelSelection;
        return Match(canvas, controller, opponent => new PrototypeEntry(controller, opponent));

        // The view is put on the object of the hand it manages.
        static UIPlayerViewTest PlayerView(Places side) =>
            side.Hand.With(new UIPlayerViewTest(side.Grave, side.Deck, side.Hand, FlatWidgets.Card));
    }

    /// <summary>
    /// The entry comes after the opponent because it needs the one that Keep hands out, and
    /// arguments are evaluated from left to right.
    /// </summary>
    private static SceneObject Match(ISceneNode canvas, Component controller, Func<GameViewAI, Component> entry) => Ui.Group(
        ToolScenes.FlatCamera(CameraHalfHeight),
        canvas,
        new SceneObject("Controller").With(controller),
        new SceneObject("Opponent").With(new GameViewTutorialOpponentAI()).Keep(out var opponent),
        new SceneObject("Entry").With(entry(opponent)));

    /// <param name="slotOf">The id of the board slot that the widget at an index will be given.</param>
    private static CardDragHelper Screen(Func<int, int> slotOf, Places local, Places remote, out FlatRink rink)
    {
        // The list is made once, since both the canvas and the rink use it; a lazy query would
        // build a new set of widgets for each.
        var slots = Enumerable.Range(0, SlotCount).Select(widget => FlatWidgets.Slot().At(PlaceOf(slotOf(widget)))).ToList();
        var canvas = Ui.Canvas(
            remote.Deck, remote.Grave, local.Deck, local.Grave,
            Ui.Label(TextStyles.Banner with { Color = Palette.SideOf(isAlly: false) }, "0").At(-440, 110).Keep(out var theirs),
            Ui.Label(TextStyles.Banner with { Color = Palette.SideOf(isAlly: true) }, "0").At(-440, -110).Keep(out var ours),
            Ui.Group(slots).With(new UIBoardTest()),
            remote.Hand, local.Hand,
            Widgets.Button(ButtonStyle.Primary, "Shoot").Sized(300, 112).AtBottom(16).Shifted(x: 180)
                .Set(button => button.Interactable = false).Keep(out var shoot),
            Widgets.Button(ButtonStyle.Quiet, "Cancel").Sized(300, 112).AtBottom(16).Shifted(x: -180)
                .Inactive().Keep(out var cancel),
            Ui.Panel(Skins.Dialog, Ui.Label(TextStyles.Body).Verbatim().Shrinking(30).Fill(margin: 60).Keep(out var message))
                .Sized(720, 380).Inactive());

        // Filled after the canvas, whose Keep calls supply the buttons and labels.
        rink = new FlatRink
        {
            UiSlots = slots,
            GoCancelSelection = cancel,
            BtnShoot = shoot,
            LblRemoteScore = theirs,
            LblLocalScore = ours,
            LblMessage = message,
        };
        return canvas.With(new CardDragHelper());
    }

    private static Vector3 PlaceOf(int slotId)
    {
        // The named slots have fixed places, and other ids fill rows of three. A seen id of 5
        // gives column 5 % 3 - 1 = 1 and row 1 - 5 / 3 = 0, so it stands at x 215, y 0.
        var (column, row) = Rink.SeenBy(slotId, isPlayerOne: false) switch
        {
            Board.GOALIE_OFFENSIVE_SLOT_ID => (0, 2),
            Board.GOALIE_DEFENSIVE_SLOT_ID => (0, -2),
            Board.MANAGER_SLOT_ID => (2, 0),
            var seen => (seen % 3 - 1, 1 - seen / 3),
        };
        return new Vector3(column * 215, row * 232, 0);
    }

    private static Places Side(bool isLocal)
    {
        // The sign turns one side half round into the other: the local deck is at (-430, -464) and
        // the remote one at (430, 464). The 464 is two rows of 232, so the piles are level with
        // the goalies.
        var sign = isLocal ? -1 : 1;
        return new Places(
            FlatWidgets.Pile("Deck").At(sign * 430, sign * 464),
            FlatWidgets.Pile("Out").At(sign * -430, sign * 464),
            Ui.Row(6).At(0, sign * 710).With(new UIHandTest()));
    }

    private sealed record Places(SceneObject Deck, SceneObject Grave, UIHandTest Hand);
}
