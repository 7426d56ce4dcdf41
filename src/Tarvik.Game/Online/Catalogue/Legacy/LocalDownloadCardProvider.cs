/*
 * Reports success without any request, and does so before the call returns, so a caller must
 * accept a null texture or an empty list together with success.
 */
using Tarvik.Core.Cards;
using Tarvik.Game.Online.Catalogue.Downloads;

namespace Tarvik.Game.Online.Catalogue.Legacy;

/// <summary>Answers at once, with no portraits.</summary>
public sealed class LocalDownloadCardProvider : DownloadCardProvider
{
    public override void DownloadCardPortrait(string? namePostFix, ICard card, Action<bool, Texture?> callback) =>
        callback(true, null);

    public override void DownloadCardsPortrait(
        string? namePostfix, IEnumerable<ICard> cards, Action<bool, List<Texture>> callback) =>
        callback(true, []);
}
