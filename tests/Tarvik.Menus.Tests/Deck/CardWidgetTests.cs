/*
 * Checks how a card widget looks and behaves: zooming out of its place and back, the colours of
 * its rarity, and a place that vanishes while its card is zoomed. The deck tests start a whole
 * game and use the DeckMoves helpers to find and press widgets; the album test needs just a canvas
 * on a headless host. A zoomed card is held below CardFocusHandler instead of its widget, and
 * CardsOutOfPlace lists the cards found there.
 */
using System.Numerics;
using Tarvik.Core.Cards;
using Tarvik.Game.Menus.Cards;
using Tarvik.Game.Menus.Cards.Legacy;
using Tarvik.Game.Online.Account;
using Tarvik.Game.Scenes.Cards;
using Tarvik.Game.Theme;
using Tarvik.Game.Theme.Cards;
using Tarvik.Platform.Engine.Canvas;
using Tarvik.Platform.Engine.Drawing;
using Tarvik.Platform.Engine.Hosting;
using Tarvik.Platform.Engine.Input;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Testing;
using static Tarvik.Menus.Tests.Deck.DeckMoves;

namespace Tarvik.Menus.Tests.Deck;

public sealed class CardWidgetTests
{
    private static readonly Vector2 BesideTheCard = new(60, 1000);

    private static List<CardController> CardsOutOfPlace => CardFocusHandler.Instance.AllBelow<CardController>();

    [Fact]
    public void A_zoomed_card_shows_its_rules_offers_only_what_the_player_may_do_and_goes_back_to_its_place()
    {
        using var game = TestGame.Start().OnDeckPage();
        var metro = Spare(Rarity.Copper, Division.Metro)[0];
        // Owning the card takes the lock out of the question, so the button is left to show the
        // level the player still lacks.
        UserSession.Current.AddUnlockedCard(metro.Id);
        (UICardContent Widget, string? Offer, bool CanPress, float Scale)[] cases =
        [
            (InDeck(ShownDeck[3]), "Remove", true, 1),
            (InCollection(Spare(Rarity.Copper).First(card => UserSession.Current.HasCard(card.Id))), "Add", true, 1.4f),
            (InCollection(metro), "LVL Required: 3", false, 1.4f),
            (InCollection(ShownDeck[3]), null, false, 1.4f),
            (InCollection(ShownCollection[^1]), null, false, 1.4f),
        ];

        // A deck card can be removed and an owned spare added. A card above the player's level
        // names that level, while a card already in the deck and the locked last one of the list
        // offer no button.
        foreach (var (index, (widget, offer, canPress, scale)) in cases.Index())
        {
            var card = game.Zoom(widget).CardController;
            Assert.Equal((3.3f, -90), (card.Transform.LocalScale.X, widget.BottomInfoRect.AnchoredPosition.Y));
            // A null offer stands for a button that isn't running, whose label is then not
            // compared.
            Assert.Equal(offer, widget.Button.IsRunning ? widget.ButtonLabel.Text : null);
            Assert.Equal(canPress, widget.Button is { IsRunning: true, Interactable: true });

            // Even cases tap beside the card and odd ones at mid-width, so both ways of closing
            // the zoom are tried.
            game.Tap(index % 2 == 0 ? BesideTheCard : new Vector2(540, 1060));
            game.RunFor(0.5f);
            Assert.True(card.Transform.IsWithin(widget.Transform));
            Assert.Equal((scale, Vector2.Zero), (card.Transform.LocalScale.X, card.Transform.AnchoredPosition));
            Assert.Equal(card.IsAlbum, widget.Face.BottomInfoPart.Active);
        }
    }

    [Fact]
    public void A_card_wears_the_colours_of_its_rarity_and_a_goalie_its_stripes_over_the_plain_look()
    {
        using var game = TestGame.Start().OnDeckPage();
        (ICard Card, Color Drawer, Color Paper, Rarity Frame)[] cases =
        [
            (Spare(Rarity.Copper)[0], Palette.Copper, Color.White, Rarity.Copper),
            (Spare(Rarity.Silver)[0], Palette.Silver, Color.Hex("#EEF2F8"), Rarity.Silver),
            (Spare(Rarity.Gold)[0], Palette.Gold, Color.Hex("#FFF7E0"), Rarity.Gold),
            (SpareGoalie(), Palette.Ice, Color.White, Rarity.Copper),
        ];

        // The goalie is expected in the white paper and copper frame of a Copper card, so its
        // drawer colour and stripes alone set it apart.
        foreach (var (card, drawer, paper, frame) in cases)
        {
            var widget = InCollection(card);
            Assert.Equal(
                (drawer, paper, CardArt.RarityBgs[(int)frame], card.IsGoalie()),
                (widget.Face.RarityObjects[0].Color, widget.BottomBackground.Color, widget.Face.Background.Picture,
                    widget.Face.GoalieStripes.Active));
        }
    }

    [Fact]
    public void A_zoomed_card_that_loses_its_place_leaves_nothing_behind()
    {
        using var game = TestGame.Start().OnDeckPage();

        game.Remove(ShownDeck[1]);
        Assert.Empty(CardsOutOfPlace);

        // The deck is read anew, so this is the card that moved up to index 1. The key then shows
        // another deck, which takes the zoomed card's place away.
        game.Zoom(InDeck(ShownDeck[1]));
        game.Hit(Key.D2);
        game.RunFor(0.5f);
        Assert.Empty(CardsOutOfPlace);
        game.Tap("Deck 1");
        // The starting fifteen less the one removed: changing decks in mid-zoom must not cost the
        // zoomed card.
        Assert.Equal(14, ShownDeck.Count);
    }

    [Fact]
    public void The_prototype_album_fills_with_sample_cards_that_show_up_one_after_another()
    {
        using var host = new HeadlessHost();
        var album = host.Show(Ui.Canvas(Ui.Group().With(new AlbumVisulizer(() => CardWidgetBuilder.Build().Keep(out var widget)
            .With(new CardContentSetter(widget.Face, widget.CardController, [Picture.Solid]))))));
        // Fewer than thirty cards right after the show proves that they come one after another,
        // not all at once.
        Assert.InRange(album.AllBelow<CardController>().Count, 0, 29);

        host.RunFor(0.7f);

        // Cards count once they have reached their full scale of 1.33, so one still growing would
        // fail this.
        Assert.Equal(30, album.AllBelow<CardController>().Count(card => card.Transform.LocalScale.X == 1.33f));
        Assert.All(album.AllBelow<UICardContent>(), widget => Assert.InRange(int.Parse(widget.Face.PowerLabel.Text), 1, 9));
    }
}
