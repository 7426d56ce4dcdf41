/*
 * Asks the backend for each card's uploaded file by image id, then downloads from the address in
 * the reply. Only the batch method does this; the single-card one throws.
 */
using Tarvik.Core.Cards;
using Tarvik.Game.Online.Catalogue.Downloads;
using Tarvik.Platform.Services;
using Tarvik.Protocol.Commerce;

namespace Tarvik.Game.Online.Catalogue.Legacy;

/// <summary>Fetches portraits as uploaded files, and names each after its card rather than its image.</summary>
public sealed class GameSparksDownloadCardProvider : DownloadCardProvider
{
    public override void DownloadCardPortrait(string? namePostFix, ICard card, Action<bool, Texture?> callback) =>
        throw new NotImplementedException("not implemented");

    public override void DownloadCardsPortrait(
        string? namePostfix, IEnumerable<ICard> cards, Action<bool, List<Texture>> callback)
    {
        DownloadEach(cards, Download, callback);

        // A card without an image id still sends a request, with an empty id, and a null postfix
        // adds nothing to the name.
        void Download(ICard card, Action<bool, Texture?> onImage) => GameServices.Backend.Send(
            new UploadedFileRequest(card.ImageId ?? ""), reply => DownloadImage(reply.Url, namePostfix + card.Id, onImage));
    }
}
