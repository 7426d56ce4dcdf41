/*
 * Holds what the login reply said about the player, plus the events raised when the rating or the
 * owned cards change. The login builds a fresh instance through the chained setters and then
 * installs it with SetCurrentSession. Code elsewhere reads it through Current, which creates a
 * blank session when none is set. One value, the last used catalogue version, lives in local
 * storage instead of the instance.
 */
using Tarvik.Foundation.Storage;

namespace Tarvik.Game.Online.Account;

/// <summary>The player who is logged in. The login replaces <see cref="Current"/>; until then it is blank.</summary>
public sealed class UserSession
{
    private const string LastUsedVersionKey = "lastUsedCardsMetadataVersion";

    private static UserSession? current;

    /// <summary>
    /// Listeners belong to this instance, so they hear nothing from a session that replaces it.
    /// </summary>
    public event Action<string>? OnCardUnlocked;

    public event Action<int>? OnMMRChanged;

    public static UserSession Current => current ??= new UserSession();

    /// <summary>A development switch under which every card counts as owned.</summary>
    public static bool IsPreviewBuild { get; set; }

    public string UserId { get; private set; } = "";

    public string DisplayName { get; private set; } = "";

    /// <summary>
    /// Cards added straight to this list raise no event; AddUnlockedCard does.
    /// </summary>
    public List<string> UnlockedCards { get; private set; } = [];

    /// <summary>The matchmaking rating.</summary>
    public int MMR { get; private set; }

    public int Level { get; private set; }

    public int Exp { get; private set; }

    /// <summary>In UTC.</summary>
    public DateTime WinOfTheDayResetAt { get; private set; }

    public bool HasReceivedStarterPack { get; private set; }

    public string? CardOfTheMonth { get; private set; }

    public int CardsMetadataVersion { get; private set; }

    /// <summary>The catalogue version that the stored portraits were fetched for.</summary>
    public int LastUsedCardsMetadataVersion
    {
        // Read from the device each time, so it outlasts the session and is lost when local
        // storage is wiped.
        get => LocalStorage.GetInt(LastUsedVersionKey);
        set => LocalStorage.SetInt(LastUsedVersionKey, value);
    }

    /// <summary>
    /// With 7 from the login and 6 stored this is false, and the atlas code then deletes its stored
    /// markers before downloading again.
    /// </summary>
    public bool IsCardsMetdadataUpToDate => CardsMetadataVersion == LastUsedCardsMetadataVersion;

    /// <summary>-1 once the reset time has passed.</summary>
    public double SecondsUntilWinOfDayReset =>
        (WinOfTheDayResetAt - Clock.Calendar.GetUtcNow().UtcDateTime).TotalSeconds is >= 0 and var seconds ? seconds : -1;

    public bool CanPurchaseCardOfTheMonth => !string.IsNullOrEmpty(CardOfTheMonth);

    /// <summary>
    /// Null logs the player out: the next read of Current creates a blank session.
    /// </summary>
    public static void SetCurrentSession(UserSession? currentSession) => current = currentSession;

    /// <summary>
    /// The assignment runs as the argument, before Having returns this session for the next call in
    /// the chain.
    /// </summary>
    public UserSession SetUserId(string userId) => Having(UserId = userId);

    public UserSession SetDisplayName(string displayName) => Having(DisplayName = displayName);

    /// <summary>
    /// Copies the ids into a new list, so later unlocks do not alter the caller's collection.
    /// </summary>
    public UserSession SetUnlockedCards(IEnumerable<string> cardIds) => Having(UnlockedCards = [.. cardIds]);

    public UserSession SetLevel(int level) => Having(Level = level);

    public UserSession SetExp(int exp) => Having(Exp = exp);

    public UserSession SetWinOfTheDayResetAt(DateTime resetAt) => Having(WinOfTheDayResetAt = resetAt);

    public UserSession SetHasReceivedStarterPack(bool hasReceived) => Having(HasReceivedStarterPack = hasReceived);

    public UserSession SetCardOfTheMonth(string? cardId) => Having(CardOfTheMonth = cardId);

    public UserSession SetCardsMetadataVersion(int version) => Having(CardsMetadataVersion = version);

    /// <summary>
    /// An unchanged rating raises no event; setting 0 on a fresh session, for example, is silent.
    /// </summary>
    public UserSession SetMMR(int mmr)
    {
        if (mmr == MMR)
            return this;

        MMR = mmr;
        OnMMRChanged?.Invoke(mmr);
        return this;
    }

    /// <summary>
    /// A card already owned is ignored, which keeps the list free of repeats and announces each
    /// unlock once.
    /// </summary>
    public void AddUnlockedCard(string cardId)
    {
        if (UnlockedCards.Contains(cardId))
            return;

        UnlockedCards.Add(cardId);
        OnCardUnlocked?.Invoke(cardId);
    }

    public bool HasCard(string cardId) => IsPreviewBuild || UnlockedCards.Contains(cardId);

    /// <summary>
    /// Called by the atlas code once a division is packed, after the outdated markers are gone.
    /// </summary>
    public void UpdateLastUsedCardsMetadataVersion() => LastUsedCardsMetadataVersion = CardsMetadataVersion;

    /// <summary>Lets a setter be one expression that chains.</summary>
    private UserSession Having<T>(T _) => this;
}
