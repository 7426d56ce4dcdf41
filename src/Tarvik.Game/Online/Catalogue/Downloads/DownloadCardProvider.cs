using Tarvik.Core.Cards;

namespace Tarvik.Game.Online.Catalogue.Downloads;

/// <summary>A source of card portraits.</summary>
public abstract class DownloadCardProvider
{
    /// <summary>How many portraits have been asked for in batches.</summary>
    public int Requested { get; private set; }

    /// <summary>How many of those have arrived or failed.</summary>
    public int Finished { get; private set; }

    /// <param name="callback">Gets whether the portrait arrived, and the portrait.</param>
    public abstract void DownloadCardPortrait(string? namePostFix, ICard card, Action<bool, Texture?> callback);

    /// <param name="callback">Gets whether every portrait arrived, and those that did.</param>
    public abstract void DownloadCardsPortrait(
        string? namePostfix, IEnumerable<ICard> cards, Action<bool, List<Texture>> callback);

    /// <summary>Runs one download for each card, side by side, and reports once when the last has ended.</summary>
    protected void DownloadEach(
        IEnumerable<ICard> cards, Action<ICard, Action<bool, Texture?>> download, Action<bool, List<Texture>> callback)
    {
        var wanted = cards.ToList();
        var images = new List<Texture>();
        var replies = 0;
        Requested += wanted.Count;
        if (wanted.Count == 0)
            callback(true, images);

        foreach (var card in wanted)
        {
            download(card, (success, image) =>
            {
                Finished++;
                if (success && image is not null)
                    images.Add(image);
                if (++replies == wanted.Count)
                    callback(images.Count == wanted.Count, images);
            });
        }
    }

    /// <summary>The download outlives the scene that asked for it.</summary>
    protected static void DownloadImage(string? url, string name, Action<bool, Texture?> callback) =>
        RoutineHandler.Start(FileDownloader.Download<AImage>(url, (success, file) =>
        {
            var image = success ? file.GetContent() : null;
            image?.Name = name;
            callback(success, image);
        }));
}
