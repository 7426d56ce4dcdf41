using System.Text.Json;
using System.Text.Json.Nodes;
using Tarvik.Backend.Commerce;
using Tarvik.Backend.Configuration;
using Tarvik.Backend.Storage;
using Tarvik.Content;
using Tarvik.Protocol.Accounts;

namespace Tarvik.Backend.Accounts;

internal sealed class LoginReplies(Shop shop, BackendSettings settings, TimeProvider clock)
{
    private readonly Dictionary<string, int> divisionLevels =
        settings.DivisionLevels.ToDictionary(limit => $"{(int)limit.Key}", limit => limit.Value);

    private readonly string matchmaking = new JsonObject
    {
        ["Version"] = settings.Matchmaking.Version,
        ["Offline"] = settings.Matchmaking.Offline,
        ["OfflineReason"] = settings.Matchmaking.OfflineReason,
    }.ToJsonString();

    /// <summary>Also renews the account's offer of the card of the month.</summary>
    public LoginData Prepare(Account account, bool isNewUser, int? knownCatalogue)
    {
        shop.RenewCardOfTheMonth(account, clock.GetUtcNow());
        return new LoginData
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
}
