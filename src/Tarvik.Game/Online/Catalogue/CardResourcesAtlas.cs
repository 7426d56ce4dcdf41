using Tarvik.Core.Cards;
using Tarvik.Foundation.Storage;
using Tarvik.Game.Online.Account;
using Tarvik.Game.Online.Catalogue.Downloads;

namespace Tarvik.Game.Online.Catalogue;

/// <summary>The cards' portraits: one atlas for each division, downloaded once for each version of the catalogue.</summary>
public static class CardResourcesAtlas
{
    public const string KeyPrefix = "CARD_PORTRAIT_RUNTIME_ATLAS_KEY_V1_";

    private const int Side = 2048;

    private static readonly OrderedDictionary<Division, RuntimeAtlas> Atlases = [];

    public static bool IsInitialized => Atlases.Count > 0;

    public static string KeyOf(Division division) => KeyPrefix + (int)division;

    /// <param name="onComplete">Called once, when every division has its atlas, with whether no portrait is missing.</param>
    public static void Init(DownloadCardProvider downloadCardProvider, IEnumerable<ICard> cards, Action<bool> onComplete)
    {
        var cardsOf = cards.ToLookup(card => card.Division);
        var outdated = Enum.GetValues<Division>().Where(division => !TryLoad(division, cardsOf[division])).ToList();
        if (outdated.Count == 0)
            onComplete(true);

        // Every marker goes before the new version is recorded, or a run cut short would leave old atlases looking current.
        outdated.ForEach(division => LocalStorage.DeleteKey(KeyOf(division)));
        var results = new List<bool>();
        foreach (var division in outdated)
        {
            downloadCardProvider.DownloadCardsPortrait(null, cardsOf[division], (successWithAll, images) =>
            {
                var atlas = Atlases[division] = RuntimeAtlas.Create(Side, Side, images);
                if (successWithAll)
                    atlas.Save(KeyOf(division));
                UserSession.Current.UpdateLastUsedCardsMetadataVersion();

                results.Add(successWithAll);
                if (results.Count == outdated.Count)
                    onComplete(!results.Contains(false));
            });
        }
    }

    public static Sprite? GetPortrait(ICard? card) => card?.ImageId is { } imageId
        ? Atlases.Values.Select(atlas => atlas.GetSprite(imageId)).FirstOrDefault(sprite => sprite is not null)
        : null;

    internal static void Reset() => Atlases.Clear();

    private static bool TryLoad(Division division, IEnumerable<ICard> cards)
    {
        if (!UserSession.Current.IsCardsMetdadataUpToDate || !RuntimeAtlas.HasAtlasOnDisk(KeyOf(division))
            || RuntimeAtlas.CreateFromDisk(KeyOf(division), Side, Side) is not { } atlas
            || cards.Any(card => atlas.GetSprite(card.ImageId) is null))
        {
            return false;
        }

        Atlases[division] = atlas;
        return true;
    }
}
