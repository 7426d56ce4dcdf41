/*
 * Scripts the coaching in the menus, from the first tap on Play to the coins and card packs. Each
 * lesson waits for its own trigger, and some also check stored progress or the account first.
 * Targets are found by object name when a step shows, so renaming a menu object loses its target
 * without a compile error.
 */
using Tarvik.Foundation.Storage;
using Tarvik.Game.Menus.Main;
using Tarvik.Game.Online.Account;
using Tarvik.Game.Online.Commerce.Products;
using Tarvik.Game.Tutorial;
using Tarvik.Game.Tutorial.Kinds;
using static Tarvik.Game.Scenes.Tutorial.Script;

namespace Tarvik.Game.Scenes.Tutorial.Lessons;

/// <summary>The way from the first menu to a team, and the shop.</summary>
internal static class MenuLessons
{
    /// <summary>
    /// If a named target is missing, the overlay finds no bounds and lets any tap lead on, so the
    /// player is not stuck. After picks the kind of piece, so a later As would undo the delay. With
    /// a GoldCount other than 0, the team lesson ends after its welcome.
    /// </summary>
    public static TutorialTemplate[] All =>
    [
        Lesson("b6053c9a-82e1-4f74-95db-a3c18e7f2414", TriggerEvent.MainScreen,
                Points("This is your home rink. *Tap Play* for your first whole match!")
                    .From(Seat.Middle).Tap(Named("Play button")).After(0.8f))
            .OfKind((template, anchors) => new PostGameTutorial(template, anchors))
            // It takes the tab bar away, so Play must be a way on.
            .OnlyIf(() => LocalStorage.GetInt(UIMainScreen.MatchesStartedKey) == 0 && PlayCheck.Obstacle is null),

        Lesson("1d9f7e60-5ab3-4c28-8e47-f6b20c91d315", TriggerEvent.DivisionSelection,
            Points("*Tap Atlantic* and pick a team you like. Other divisions open as you level up.")
                .Tap(Named("Atlantic division")).After(0.8f)),

        Lesson("8b42d0f1-e67c-4935-a0b8-5d1c3f97e416", TriggerEvent.PostTeamSelection,
                Cheers("Welcome to the team! Its starter deck is yours, and ready to play.").From(Seat.Middle).After(0.8f),
                Points("Your two *Gold cards* are not in it yet. *Tap Deck* and we will fix that.")
                    .From(Seat.Middle).Tap(Named("Deck tab")).If(() => UserDeck.Current.GoldCount == 0))
            .OnlyIf(() => UserSession.Current.HasReceivedStarterPack),

        Lesson("05e9b7a3-d248-4e6b-b91f-8a74c0d25317", TriggerEvent.Ladder,
            Says("Every online match pays *coins*, and a win pays more.").About(Named("Coins")),
            Cheers("Coins buy *card packs*. Who knows, your next star may be in this one!")
                .About(Named($"{KVRStoreAssets.CARD_PACK.VirtualID} offer"))),
    ];
}
