/*
 * Turns a successful login reply into the state that the game runs on, then picks the scene to
 * open. InitUserSession has ReadLoginData fill the session, inventory, matchmaking settings,
 * catalogue and decks, and then starts the portrait atlases. When every division has its atlas,
 * the completion callback runs; the login screen passes LoadNextScene for it. That opens either
 * the usual scene or a tutorial match.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Json;
using Tarvik.Core.Cards;
using Tarvik.Core.Json;
using Tarvik.Foundation.Logging;
using Tarvik.Foundation.Storage;
using Tarvik.Game.Online.Catalogue;
using Tarvik.Game.Online.Catalogue.Downloads;
using Tarvik.Game.Online.Commerce;
using Tarvik.Game.Online.Commerce.Products;
using Tarvik.Game.Online.Commerce.Receipts;
using Tarvik.Game.Online.Matchmaking;
using Tarvik.Game.Online.Services;
using Tarvik.Game.Online.Transport;
using Tarvik.Game.Scenes;
using Tarvik.Game.Tutorial;
using Tarvik.Protocol.Accounts;
using Tarvik.Protocol.Messages;

namespace Tarvik.Game.Online.Account;

public sealed partial class LoginScreen
{
    /// <summary>Set once the login has succeeded and the portraits are being gathered.</summary>
    public DownloadCardProvider? Portraits { get; private set; }

    /// <summary>
    /// Two overloads are needed because T? is Nullable&lt;T&gt; for a struct but the plain
    /// reference for a class. The compiler passes the argument's own text as name.
    /// </summary>
    private static T Required<T>(T? value, [CallerArgumentExpression(nameof(value))] string name = "") where T : struct =>
        value ?? throw Missing(name);

    private static T Required<T>(T? value, [CallerArgumentExpression(nameof(value))] string name = "") where T : class =>
        value ?? throw Missing(name);

    /// <summary>
    /// Turns the argument's text into the JSON key: "data.CardPackCost" keeps its last part and
    /// becomes "cardPackCost".
    /// </summary>
    private static InvalidDataException Missing(string member) =>
        new($"The key '{JsonNamingPolicy.CamelCase.ConvertName(member.Split('.')[^1])}' is missing.");

    private void InitUserSession(LoginReply reply, Action initComplete)
    {
        // A reply without script data fails inside the try like any missing key: it is logged and
        // the login goes on. Steps that ran before the failure are not undone.
        try
        {
            ReadLoginData(reply, Required(reply.ScriptData));
        }
        catch (Exception failure)
        {
            TarvikAnalytics.LogError(failure.Message);
            Log.Error($"Failed to parse Login data: {failure.Message}");
        }

        // Runs after a failed read too, with whatever cards the catalogue holds. Init compares the
        // current session's catalogue version, so the session has to be set before this.
        Portraits = new GameSparksDownloadablesCardProvider();
        CardResourcesAtlas.Init(Portraits, CardResources.GetAllCards(), _ => initComplete());
    }

    private void ReadLoginData(LoginReply reply, LoginData data)
    {
        KVRStoreAssets.CARD_PACK.Price = data.CardPackCost?.ToString(CultureInfo.InvariantCulture) ?? "";
        var settings = CoreJson.Read<MatchmakingSettings>(Required(data.MatchmakingSettings), "matchmaking settings");
        var goods = CoreJson.Read<Dictionary<string, int>>(Required(data.VirtualGoods), "list of goods");
        var coins = Required(data.Coins);
        // Built aside and made current only further down, so a missing key here leaves the earlier
        // session in place. The display name keeps its first word: "Ann Lee" becomes "Ann".
        var session = new UserSession()
            .SetUserId(reply.UserId)
            .SetDisplayName(reply.DisplayName.Split(' ')[0])
            .SetUnlockedCards(data.UnlockedCards ?? [])
            .SetMMR(Required(data.Mmr))
            .SetWinOfTheDayResetAt(DateTime.UnixEpoch.AddMilliseconds(Required(data.WinOfTheDayResetAt)))
            .SetCardOfTheMonth(data.CardOfTheMonth)
            .SetExp(Required(data.Exp))
            .SetLevel(Required(data.Level))
            .SetHasReceivedStarterPack(Required(data.HasReceivedStarterPack))
            .SetCardsMetadataVersion(Required(data.CardsMetadataVersion));

        // The wipe has to precede UserDeck.Load, which then finds no stored decks and creates the
        // default ones.
        if (Required(data.IsNewUser))
        {
            TarvikAnalytics.LogNewUserLogin();
            LocalStorage.DeleteAll();
        }

        // Add throws on a duplicate key, so the list of goods must not already hold the puck
        // currency.
        goods.Add(GCurrency.PUCK, coins);
        var verification = new GameSparksIAPVerificationProvider();
        storePurchaser.Initialize(verification);
        DivisionLimitSettings.SetLevelLimits(Required(data.DivisionLevelLimits));
        Inventory.Current = Inventory.CreateInventory(storePurchaser, verification, new GameSparksIAPConsumeProvider(), goods);
        MatchmakingSettings.SetCurrentMatchmakingSettings(settings);
        UserSession.SetCurrentSession(session);
        // Has to run before the decks load, because reading them drops each card id that the
        // catalogue does not know.
        CardResources.AddCards(data.PublishedCards);
        UserDeck.Load();
    }

    private void LoadNextScene()
    {
        // The atlas routines can finish after this screen is gone, and a late callback must not
        // load a scene.
        if (IsDestroyed)
            return;

        // Comparing with true makes a missing tutorial manager count as no tutorial.
        if (options.DisableFirstTutorial || TutorialManager.Instance?.CanActivateTutorial(TriggerEvent.IngameIntro) != true)
        {
            RegisterForPush();
            Scene.Load(options.SceneAfterLogin);
            return;
        }

        // The tutorial is chosen before its scene loads, and only for a found match. A failure is
        // logged and the player stays here.
        new LocalMatchmakingProvider().FindGame([], (status, message) =>
        {
            if (status == MatchmakingStatus.Found)
            {
                RegisterForPush();
                TutorialManager.CurrentTutorial = TutorialType.FirstStartup;
                Scene.Load(SceneNames.InGameTutorial);
            }
            else if (status == MatchmakingStatus.Failed)
            {
                CLog.LogError($"Failed to find match! Error: {message}");
            }
        });
    }

    private void RegisterForPush() => Backend.Send(
        new RegisterPushRequest(RegisterPushRequest.SupportedDeviceOS, FirebaseNotificationsManager.PushToken),
        _ => CLog.Log("Registered for Push on GameSpark"));
}
