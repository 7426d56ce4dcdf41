using Tarvik.Core.Cards;
using Tarvik.Platform.Services;
using Tarvik.Protocol.Commerce;

namespace Tarvik.Game.Online.Catalogue.Downloads;

/// <summary>Fetches a portrait from the card's own address, or else from the one that the backend names for its image.</summary>
public sealed class GameSparksDownloadablesCardProvider : DownloadCardProvider
{
    public override void DownloadCardPortrait(string? namePostFix, ICard card, Action<bool, Texture?> callback)
    {
        var imageId = card.ImageId ?? "";
        if (card is CardV2 { ImageUrl: { Length: > 0 } url })
            DownloadImage(url, imageId, callback);
        else
            GameServices.Backend.Send(new GetDownloadableRequest(imageId), reply => DownloadImage(reply.Url, imageId, callback));
    }

    public override void DownloadCardsPortrait(
        string? namePostfix, IEnumerable<ICard> cards, Action<bool, List<Texture>> callback) =>
        DownloadEach(cards, (card, onImage) => DownloadCardPortrait(namePostfix, card, onImage), callback);
}
