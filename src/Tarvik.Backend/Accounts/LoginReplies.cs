/*
 * Builds the data that a player gets at login from the stored account, the settings and the card
 * set. What depends on the settings alone is prepared once and shared by the replies, while For
 * reads the account as it stands at the call.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Tarvik.Backend.Configuration;
using Tarvik.Backend.Storage;
using Tarvik.Content;
using Tarvik.Protocol.Accounts;

namespace Tarvik.Backend.Accounts;

internal sealed class LoginReplies(BackendSettings settings)
{
    /// <summary>
    /// The keys are the divisions' enum numbers as text, so a division of value 2 gets the key "2".
    /// </summary>
    private readonly Dictionary<string, int> divisionLevels =
        settings.DivisionLevels.ToDictionary(limit => $"{(int)limit.Key}", limit => limit.Value);

    private readonly string matchmaking = new JsonObject
    {
        ["Version"] = settings.Matchmaking.Version,
        ["Offline"] = settings.Matchmaking.Offline,
        ["OfflineReason"] = settings.Matchmaking.OfflineReason,
    }.ToJsonString();

    /// <summary>
    /// The full card set goes out only if the client's version is null or differs from the current
    /// one. A card of the month that the player already owns is left out.
    /// </summary>
    public LoginData For(Account account, bool isNewUser, int? knownCatalogue) => new()
    {
        CardPackCost = settings.Shop.CardPackCost,
        UnlockedCards = [.. account.Cards],
        MatchmakingSettings = matchmaking,
        VirtualGoods = JsonSerializer.Serialize(account.Goods, StorageJson.Default.DictionaryStringInt32),
        Mmr = account.Rating,
        Coins = account.Coins,
        WinOfTheDayResetAt = account.WinOfTheDayResetAt.ToUnixTimeMilliseconds(),
        IsNewUser = isNewUser,
        Exp = account.Exp,
        Level = account.Level,
        HasReceivedStarterPack = account.StarterTeam is not null,
        CardOfTheMonth = account.Cards.Contains(account.OfferedCardOfTheMonth!) ? null : account.OfferedCardOfTheMonth,
        DivisionLevelLimits = divisionLevels,
        CardsMetadataVersion = CardSet.Version,
        PublishedCards = knownCatalogue == CardSet.Version ? null : CardSet.Json,
    };
}
