using Tarvik.Backend.Storage;
using Tarvik.Core.Cards;
using Tarvik.Protocol.Accounts;

namespace Tarvik.Backend.Accounts;

/// <summary>A player as stored. Whoever changes one hands it to <see cref="AccountBook.Save"/>.</summary>
internal sealed class Account : IDocument
{
    public required string Id { get; init; }
    public required string DisplayName { get; init; }
    public PlayerName Name => new(Id, DisplayName);

    /// <summary>The request that made the account: its repeat is still a new user's first login.</summary>
    public required string CreatedByRequest { get; init; }

    public string? CredentialHash { get; init; }
    public string? UserName { get; init; }
    public string? PasswordHash { get; init; }

    public string? SessionHash { get; set; }
    public int SessionNumber { get; set; }
    public bool WantsPush { get; set; }
    public bool SharesWithFriends { get; set; }

    public int Rating { get; set; }
    public int Level { get; set; }
    public int Exp { get; set; }
    public DateTimeOffset WinOfTheDayResetAt { get; set; } = DateTimeOffset.UnixEpoch;

    public int Coins { get; set; }
    public Dictionary<string, int> Goods { get; set; } = [];
    public List<string> Cards { get; set; } = [];
    public Team? StarterTeam { get; set; }
    public bool HasReceivedFreePack { get; set; }

    /// <summary>The card named as the session began. A purchase grants this one, even if the month has turned since.</summary>
    public string? OfferedCardOfTheMonth { get; set; }

    /// <summary>From each order to the number of the session that redeemed its receipt.</summary>
    public Dictionary<string, int> RedeemedOrders { get; set; } = [];

    public void AddGoods(string shortCode, int amount) => Goods[shortCode] = Goods.GetValueOrDefault(shortCode) + amount;

    public void Unlock(IEnumerable<string> cardIds) => Cards = [.. Cards.Union(cardIds)];
}
