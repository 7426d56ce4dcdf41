/*
 * Supplies the deck menu's lessons as data. Words, targets and conditions are delegates, so
 * reading the list searches for nothing in the scene until a step asks. Collection and Brannic do
 * that searching, and CanBeAdded uses what they find to drop advice about a card that cannot
 * simply be added. Two lessons answer DeckBuilding, so their order in the list matters.
 */
using Tarvik.Game.Menus.Cards;
using Tarvik.Game.Menus.Deck;
using Tarvik.Game.Online.Account;
using Tarvik.Game.Tutorial;
using Tarvik.Game.Tutorial.Pieces;
using static Tarvik.Game.Scenes.Tutorial.Script;

namespace Tarvik.Game.Scenes.Tutorial.Lessons;

/// <summary>The deck's limits, learnt by filling its two Gold places, and the first swap.</summary>
internal static class DeckLessons
{
    /// <summary>
    /// In the step that says to tap Add, About must come after Tap. Tap sets both the hand and the
    /// targets, and About then widens only the hole to face and button; the other way round, the
    /// hole would shrink to the button. Its wait compares with true, so a missing "Card button"
    /// counts as lying still.
    /// </summary>
    public static TutorialTemplate[] All =>
    [
        Lesson("72c6a1e8-93d5-4b0f-8c3a-e5f049b8d618", TriggerEvent.DeckBuilding,
                Says("A deck has *15 to 20 cards*, and one of them is a goalie.").About(Named("Deck board")),
                Says("The best cards are rationed: *6* may be Silver or Gold, and only *2* of those Gold.")
                    .About(Named("Deck counters")),
                Points("A deck takes *one division*, plus Common cards. Ours is the Atlantic: *tap it*.")
                    .TapWhatIsFoundBy<DeckTutorialPiece>(),
                Points("Here is our star! *Tap the card*, then *tap Add*.")
                    .From(Seat.High).TapWhatIsFoundBy<GoldPickTutorialPiece>()
                    .If(() => CanBeAdded(GoldPickTutorialPiece.FirstGoldIn(Collection))),
                Says("To take a card out again, tap it in your deck and choose *Remove*.")
                    .From(Seat.Middle).As<BetaTutorialPiece0>())
            .OnlyIf(() => UserSession.Current.HasReceivedStarterPack),

        Lesson("ce18f4b6-20a7-4d93-96e5-7b3d8a01c219", TriggerEvent.DeckBuilding,
                Points("There is room for one more Gold card. *Tap Common*.").Tap(Named("Common tab")).If(() => CanBeAdded(Brannic)))
            .OnlyIf(() => UserSession.Current.HasReceivedStarterPack),

        Lesson("69a3e5c0-f1b4-4728-bd06-2c8e74f5a920", TriggerEvent.Brannic,
                Points("Meet *Brannic*, a free agent who fits any deck. *Tap him*.")
                    .From(Seat.High).TapWhatIsFoundBy<BrannicTutorialPiece>().If(() => CanBeAdded(Brannic)),
                Points("He brings a friend along. *Tap Add* to sign him!")
                    .From(Seat.High).Tap(() => Brannic?.Button).About(() => [Brannic?.Face, Brannic?.Button])
                    .When(() => Scene.FindObject("Card button")?.Transform.IsTweening() != true)
                    .If(() => CanBeAdded(Brannic) && Brannic!.CardController.IsFocuse),
                Cheers("That is all I can teach you. *Play* finds you a match online. Go get them!")
                    .From(Seat.Middle).About(Named("Play tab")))
            .OnlyIf(() => UserSession.Current.HasCard(BrannicTutorialPiece.BrannicId)),

        Lesson("b40f8d27-6ec9-4a15-83f2-d9571e6b0c21", TriggerEvent.DeckSwap,
            Muses("No room for that one! You can *swap* it for a wobbling card, or cancel.")
                .About(Named("Deck board")).After(0.4f)),
    ];

    /// <summary>
    /// Searched for on each call. It is null while the scene has no such handler, which makes
    /// Brannic null too.
    /// </summary>
    private static CardCollectionHandler? Collection => Scene.Find<CardCollectionHandler>();

    private static UICardContent? Brannic => Collection?.GetCardById(BrannicTutorialPiece.BrannicId);

    /// <summary>
    /// A null card fails the pattern, so a lookup that found nothing gives false, and a true answer
    /// is what permits Brannic! in the lesson above. GetSwapableCards must come back empty: with
    /// even one card in it, the answer is false although the state is Addable.
    /// </summary>
    private static bool CanBeAdded(UICardContent? card) =>
        card is { State: CardDeckState.Addable, Button.Interactable: true } && card.IsUnlocked()
        && UserDeck.Current.CanMixWithCurrenttDivision(card.Card) && UserDeck.Current.GetSwapableCards(card.Card) is [];
}
