using System.Collections;
using Tarvik.Core.Cards;
using Tarvik.Foundation.Storage;
using Tarvik.Game.Online.Account;
using Tarvik.Game.Online.Catalogue.Downloads;

namespace Tarvik.Game.Online.Catalogue;

/// <summary>The cards' portraits: one atlas for each division, downloaded once for each version of the catalogue.</summary>
public static class CardResourcesAtlas
{
    private const string KeyPrefix = "CARD_PORTRAIT_RUNTIME_ATLAS_KEY_V1_";
    private const int Side = 2048;

    private static readonly Dictionary<Division, RuntimeAtlas> Atlases = [];

    public static bool IsInitialized => Atlases.Count > 0;

    public static string KeyOf(Division division) => KeyPrefix + (int)division;

    /// <summary>Images are decoded, packed and stored off the main thread, so the screen keeps moving meanwhile.</summary>
    /// <param name="onComplete">Called once, when every division has its atlas, with whether no portrait is missing.</param>
    public static void Init(DownloadCardProvider downloadCardProvider, IEnumerable<ICard> cards, Action<bool> onComplete)
    {
        var divisions = Enum.GetValues<Division>();
        var cardsOf = cards.ToLookup(card => card.Division);
        var results = new List<bool>();

        // Every marker goes before the new version is recorded, or a run cut short would leave old atlases looking current.
        if (!UserSession.Current.IsCardsMetdadataUpToDate)
            Array.ForEach(divisions, division => LocalStorage.DeleteKey(KeyOf(division)));

        foreach (var division in divisions)
        {
            RoutineHandler.Start(Provide(division, [.. cardsOf[division]], downloadCardProvider, isComplete =>
            {
                results.Add(isComplete);
                if (results.Count == divisions.Length)
                    onComplete(!results.Contains(false));
            }));
        }
    }

    public static Sprite? GetPortrait(ICard? card) =>
        Atlases.Values.Select(atlas => atlas.GetSprite(card?.ImageId)).FirstOrDefault(sprite => sprite is not null);

    internal static void Reset() => Atlases.Clear();

    private static IEnumerator Provide(Division division, List<ICard> cards, DownloadCardProvider provider, Action<bool> onReady)
    {
        var key = KeyOf(division);
        var loading = BackgroundWork.Run(() => LoadIfComplete(key, cards));
        yield return BackgroundWork.WaitFor(loading);
        if (loading.Result is { } stored)
        {
            Atlases[division] = stored;
            onReady(true);
            yield break;
        }

        LocalStorage.DeleteKey(key);
        var (isComplete, images) = (false, default(List<Texture>));
        provider.DownloadCardsPortrait(null, cards, (withAll, arrived) => (isComplete, images) = (withAll, arrived));
        yield return Wait.Until(() => images is not null);

        var packing = BackgroundWork.Run(() => Pack(images!, storeAs: isComplete ? key : null));
        yield return BackgroundWork.WaitFor(packing);
        Atlases[division] = packing.Result;
        UserSession.Current.UpdateLastUsedCardsMetadataVersion();
        onReady(isComplete);
    }

    private static RuntimeAtlas? LoadIfComplete(string key, List<ICard> cards) =>
        RuntimeAtlas.HasAtlasOnDisk(key) && RuntimeAtlas.CreateFromDisk(key, Side, Side) is { } atlas
        && cards.TrueForAll(card => atlas.GetSprite(card.ImageId) is not null)
            ? atlas
            : null;

    private static RuntimeAtlas Pack(List<Texture> images, string? storeAs)
    {
        var atlas = RuntimeAtlas.Create(Side, Side, images);
        if (storeAs is not null)
            atlas.Save(storeAs);
        return atlas;
    }
}
