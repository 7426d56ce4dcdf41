/*
 * Assembles the deck page and connects its handlers. The visible parts are built first and hand
 * out their labels, buttons and grids; then one DeckHandler is created and passed to the
 * collection, the counters and the slots, which all work on that same object. Clicks and swap
 * requests are wired last, once both ends exist. The swap bar and the dimmer stay outside the
 * scrolled list.
 */
using Tarvik.Game.Menus.Controls;
using Tarvik.Game.Menus.Deck;
using Tarvik.Game.Menus.Framework.Screens;
using Tarvik.Game.Scenes.Cards;
using Tarvik.Game.Scenes.Menu;
using Tarvik.Game.Theme.Cards;
using Tarvik.Game.Tutorial.Hooks;

namespace Tarvik.Game.Scenes.Deck;

/// <summary>
/// One list, with the deck above the collection. The tutorials count on its heights: scrolled by 800 it shows the division
/// tabs, and by 900 the first two rows of the collection.
/// </summary>
public static class DeckPage
{
    private const int Columns = 5;
    /// <summary>
    /// With 5 columns this gives 4 rows of slots.
    /// </summary>
    private const int Places = 20;

    private static readonly TextStyle Hint = TextStyles.Problem with { Color = Palette.Gold, Outline = new(Palette.Ink, 5) };

    public static UIScreenBase Build(MenuFrame frame)
    {
        // The heights add up without gaps: 124 for the header, 1040 for the board and 72 for the
        // hint put the tabs at 1236 and the collection at 1352. Scrolled by 800, the tabs are thus
        // 436 below the top of the list. Changing a height here shifts what the tutorials point
        // at.
        var content = Ui.Column(0,
                new SceneObject("Header",
                        DeckHeader.Tabs().AtLeft(24).Keep(out var tabs),
                        DeckHeader.Counters(out var total, out var gold, out var silver).AtRight(24))
                    .FillWidth().Tall(124),
                Board(out var slots, out var deckGrid),
                Ui.Label(Hint).Named("Deck hint").FillWidth(24).Tall(72).Keep(out var hint),
                CollectionShelf.Tabs(out var divisionTabs),
                CollectionShelf.Grid().Keep(out var collectionGrid))
            .Named("Deck list content");
        var list = Ui.Scroll(new NestedScrollRectFix(content, Axes.Vertical, frame.Pager)).Named("Deck list").Fill();
        var swapBar = SwapBar(out var cancel);

        // Created before it is attached to the list, since the collection handler takes it as an
        // argument.
        var builder = new DeckHandler
        {
            CardTemplate = CardWidgetBuilder.ForDeck,
            DeckGrid = deckGrid,
            ScrollList = list,
            FailedToAddMessage = frame.Toast,
            DeckTabbing = tabs,
            CancelSwapButton = swapBar,
        };
        var collection = list.With(new CardCollectionHandler(CardWidgetBuilder.ForCollection, collectionGrid, builder));
        list.With(builder).With(new DeckInfoHandler(builder, total, gold, silver, hint));
        slots.With(new DeckSlotManager(builder));
        cancel.OnClick += builder.CancelSwap;
        builder.OnCardSwapNeeded += swapBar.Show;
        // Adds filtering to the action the shelf already gave each tab. The loop variables are new
        // in each round, so each click keeps its own filter.
        foreach (var (filter, tab) in divisionTabs.Index())
            tab.OnClick += () => collection.FilterByDivision(filter);

        // The positions 0 and 1 depend on the order of the filters; reordering those would point
        // the tutorials at other tabs.
        list.With(new DeckTutorialReferencer(list.Get<NestedScrollRectFix>(), collection, atlanticButton: divisionTabs[1].Transform))
            .With(new BrannicTutorialReferencer(list.Get<NestedScrollRectFix>(), collection), it => divisionTabs[0].OnClick += it.StartBrannicTut);

        frame.Overlays.Holding(CardWidgetBuilder.Dimmer());
        return MenuFrame.Page("Deck", list, swapBar).With(new UITemplateScreen());
    }

    /// <summary>
    /// Slots, outlines and cards use the same grid settings, so a card placed in the deck grid lies
    /// over its slot.
    /// </summary>
    private static Image Board(out Image slots, out GridLayout cards) =>
        Ui.Panel(Skins.Panel,
                Ui.Panel(Art.Named("deck/board").Sliced(40), Slots("deck/slot")).Fill().Keep(out slots),
                Slots("deck/slot-outline"),
                Grid([]).Named("Deck grid").Keep(out cards))
            .Named("Deck board").FillWidth(12).Tall(1040);

    private static GridLayout Slots(string art) => Grid(Enumerable.Range(0, Places).Select(_ => Ui.Image(Art.Named(art))));

    private static GridLayout Grid(IEnumerable<ISceneNode> cells) =>
        Ui.Grid(Columns, CardArt.Size, new Vector2(28, 24), cells).FillWidth().AtTop(34);

    /// <summary>
    /// Reaches 4 past each side and 50 below the bottom, which hides those edges. The text starts
    /// at 320 to leave room for the card previewed in the holder.
    /// </summary>
    private static SwapPreview SwapBar(out Button cancel) =>
        Ui.Panel(Skins.Dialog,
                Ui.Group().Scaled(1.15f).Anchored(Place.Left, 176, 26).Keep(out var holder),
                Ui.Layer(
                        Ui.Label(TextStyles.Title with { Size = 62 }).FillWidth().Tall(76).AtTop().Keep(out var title),
                        Ui.Label(TextStyles.Caption with { MinSize = 26 }).FillWidth().Tall(96).AtTop(76).Keep(out var rules),
                        Widgets.Button(ButtonStyle.Danger, "Cancel").Named("Cancel swap").Sized(360, 112).AtTop(180)
                            .Keep(out cancel))
                    .Fill(left: 320, right: 60, top: 30))
            .Named("Swap bar").FillWidth(-4).Tall(398).AtBottom(-50).Inactive()
            .With(new SwapPreview(CardWidgetBuilder.Build, holder.Transform, title, rules));
}
