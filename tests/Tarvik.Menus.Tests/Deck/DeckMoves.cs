/*
 * Gives the deck tests their moves and their view of the page. The properties search the current
 * scene at each use, so they follow a restart or a scene load. The moves build on one another: Add
 * and Remove zoom a card and press its button, and Zoom first opens the right tab and scrolls to
 * the card. The waits let one animation end before the next tap; OnDeckPage comes before the
 * others, as they need the page open.
 */
using Tarvik.Core.Cards;
using Tarvik.Game.Menus.Cards;
using Tarvik.Game.Menus.Deck;
using Tarvik.Game.Online.Account;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Visuals;
using Tarvik.Testing;

namespace Tarvik.Menus.Tests.Deck;

/// <summary>What a player does on the deck page, and what they see there.</summary>
internal static class DeckMoves
{
    /// <summary>
    /// Owning all cards at level 9 keeps locks and level limits out of tests that are about the
    /// deck's own rules.
    /// </summary>
    public static TestGameSetup Collector => new()
    {
        Backend = new() { NewAccounts = new() { StarterTeam = Team.Storm, OwnsAllCards = true, Level = 9 } },
    };

    public static DeckHandler Builder => Scene.Find<DeckHandler>()!;

    public static CardCollectionHandler Collection => Scene.Find<CardCollectionHandler>()!;

    public static List<ICard> ShownDeck => CardsIn("Deck grid");

    public static List<ICard> ShownCollection => CardsIn("Collection grid");

    public static string TextOf(string name) => Scene.FindObject(name)!.Get<Label>().Text;

    /// <summary>The collectible cards of a kind that the deck lacks.</summary>
    public static List<ICard> Spare(Rarity rarity, Division division = Division.Atlantic) =>
        CardResources.GetAllCards().FindAll(card => card.IsCollectible() && !card.IsGoalie()
            && card.Rarity == rarity && card.Division == division && !UserDeck.Current.HasCard(card.Id));

    public static ICard SpareGoalie() =>
        CardResources.GetAllCards().First(card => card.IsGoalie() && card.IsCollectible() && card.Division == Division.Atlantic);

    /// <summary>
    /// Single throws if the deck doesn't show the card or shows it twice, so a wrong deck fails
    /// right here.
    /// </summary>
    public static UICardContent InDeck(ICard card) => Builder.UiCardsInDeck.Single(widget => widget.Card == card);

    public static UICardContent InCollection(ICard card) => Collection.GetCardById(card.Id)!;

    extension(TestGame game)
    {
        public TestGame OnDeckPage()
        {
            // Longer frames make the waits cheaper: 1.5 seconds take 45 frames.
            game.FrameSeconds = 1 / 30f;
            game.Tap("Deck tab");
            game.RunFor(1.5f);
            return game;
        }

        public void ShowDivision(Division division)
        {
            game.ScrollTo(Scene.FindObject("Division tabs")!);
            game.Tap($"{division} tab");
        }

        public UICardContent Zoom(UICardContent widget)
        {
            // The widget of a closed tab is inactive and can't be tapped, so its division is
            // opened first.
            if (!widget.Object.Active)
                game.ShowDivision(widget.Card.Division);
            game.ScrollTo(widget);
            game.Tap(widget);
            game.RunFor(0.9f);
            return widget;
        }

        public void Add(ICard card) => game.UseButtonOf(InCollection(card));

        public void Remove(ICard card) => game.UseButtonOf(InDeck(card));

        private void UseButtonOf(UICardContent widget)
        {
            // The button is read after the zoom, when it shows what the card offers.
            game.Tap(game.Zoom(widget).Button);
            game.RunFor(0.5f);
        }

        private void ScrollTo(ISceneNode target)
        {
            var list = Builder.ScrollList;
            // One notch stands for 170 units, so a target 340 from the viewport's origin takes 2,
            // and the sign gives the direction.
            game.TurnWheel(list, notches: list.Viewport.ToLocal(target.Transform.Position).Y / 170);
            game.RunFor(0.5f);
        }
    }

    private static List<ICard> CardsIn(string grid) =>
        [.. Scene.FindObject(grid)!.AllBelow<UICardContent>().Select(widget => widget.Card)];
}
