/*
 * Builds the two halves of the deck page's header: a row of numbered deck tabs and a row of
 * counters. The tabs call DeckHandler directly, while the counter labels go out to the caller,
 * which has them filled.
 */
using Tarvik.Core.Cards;
using Tarvik.Game.Menus.Deck;
using Tarvik.Game.Theme.Cards;

namespace Tarvik.Game.Scenes.Deck;

/// <summary>The line above the deck: which of the three it is, and how full.</summary>
internal static class DeckHeader
{
    private const int Decks = 3;

    public static DeckTabing Tabs()
    {
        // Filled through the out argument while the spread runs the Select, so the array is
        // complete before DeckTabing receives it.
        var lit = new SceneObject[Decks];
        return Ui.Row(10, [.. Enumerable.Range(0, Decks).Select(index => Tab(index, out lit[index]))])
            .Named("Deck tabs")
            .With(new DeckTabing(lit));
    }

    public static StackLayout Counters(out Label total, out Label gold, out Label silver) =>
        Ui.Row(10,
                Counter("Cards", Palette.Ice, out total),
                Counter("Gold", CardArt.ColorOf(Rarity.Gold), out gold),
                Counter("Silver", CardArt.ColorOf(Rarity.Silver), out silver))
            .Named("Deck counters");

    private static Button Tab(int index, out SceneObject lit)
    {
        var number = $"{index + 1}";
        // The panel reaches 11 below the button and its label stops 11 short of the panel's
        // bottom. The two cancel out, so the bright number covers the muted one exactly.
        lit = Ui.Panel(ButtonStyle.Secondary.Face, Ui.Label(TextStyles.Action, number).Fill(bottom: 11)).Fill(bottom: -11);
        // The caption counts from 1 but the deck's key from 0: the tab marked 3 asks for deck "2".
        return Widgets.Button(ButtonStyle.Quiet, Ui.Label(TextStyles.Action with { Color = Palette.Muted }, number).Fill(), lit)
            .Named($"Deck {number}").Sized(128, 96)
            .Does(() => DeckHandler.ChangeDeck($"{index}"));
    }

    private static Image Counter(string name, Color color, out Label count) =>
        Ui.Panel(Skins.Well,
                Ui.Label(TextStyles.Heading with { Size = 29, MinSize = null, Color = color }, name).Tall(34).AtTop(6),
                Ui.Label(TextStyles.Figure with { Size = 52, Color = color }).Named($"{name} count").Tall(60).AtBottom(4)
                    .Keep(out count))
            .Sized(186, 100);
}
