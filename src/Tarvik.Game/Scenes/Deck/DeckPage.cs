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
    private const int Places = 20;

    public static UIScreenBase Build(MenuFrame frame)
    {
        var tabs = DeckHeader.Tabs();
        var content = Ui.Column(0,
                new SceneObject("Header", tabs.AtLeft(24), DeckHeader.Counters(out var total, out var gold, out var silver).AtRight(24))
                    .FillWidth().Tall(112),
                Board(out var slots, out var deckGrid),
                Ui.Label(TextStyles.Problem with { Color = Palette.Gold }).Named("Deck hint").FillWidth(24).Tall(72).Keep(out var hint),
                CollectionShelf.Tabs(out var divisionTabs),
                CollectionShelf.Grid().Keep(out var collectionGrid))
            .Named("Deck list content");
        var list = Ui.Scroll(new NestedScrollRectFix(content, Axes.Vertical, frame.Pager)).Named("Deck list").Fill();
        var swapBar = SwapBar(out var cancel);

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
        foreach (var (filter, tab) in divisionTabs.Index())
            tab.OnClick += () => collection.FilterByDivision(filter);

        list.With(new DeckTutorialReferencer(list.Get<NestedScrollRectFix>(), collection, atlanticButton: divisionTabs[1].Transform))
            .With(new BrannicTutorialReferencer(list.Get<NestedScrollRectFix>(), collection), it => divisionTabs[0].OnClick += it.StartBrannicTut);

        frame.Overlays.Holding(CardWidgetBuilder.Dimmer());
        return MenuFrame.Page("Deck", list, swapBar).With(new UITemplateScreen());
    }

    private static Image Board(out Image slots, out GridLayout cards) =>
        Ui.Panel(Skins.Panel,
                Ui.Panel(Art.Named("deck/board").Sliced(40),
                        Grid(Enumerable.Range(0, Places).Select(_ => Ui.Image(Art.Named("deck/slot")))))
                    .Fill().Keep(out slots),
                Grid([]).Named("Deck grid").Keep(out cards))
            .Named("Deck board").FillWidth(12).Tall(1040);

    private static GridLayout Grid(IEnumerable<ISceneNode> cells) =>
        Ui.Grid(Columns, CardArt.Size, new Vector2(28, 24), cells).FillWidth().AtTop(34);

    private static SwapPreview SwapBar(out Button cancel) =>
        Ui.Panel(Skins.Dialog,
                Ui.Group().Scaled(1.15f).Anchored(Place.Left, 170, 0).Keep(out var holder),
                Ui.Label(TextStyles.Title with { Size = 68 }).FillWidth(left: 320, right: 50).Tall(90).AtTop(48).Keep(out var title),
                Widgets.Button(ButtonStyle.Danger, "Cancel").Named("Cancel swap").Shifted(x: 135).AtBottom(52).Keep(out cancel))
            .Named("Swap bar").FillWidth(8).Tall(350).AtBottom(8).Inactive()
            .With(new SwapPreview(CardWidgetBuilder.Build, holder.Transform, title));
}
