/*
 * Sends the user name and password through the shared backend client, adds the reply's published
 * cards to the catalogue, then builds the portrait atlases. The caller's callback waits for the
 * atlases, and a reply with errors ends the login without it.
 */
using Tarvik.Core.Cards;
using Tarvik.Game.Online.Catalogue;
using Tarvik.Game.Online.Catalogue.Legacy;
using Tarvik.Platform.Services;
using Tarvik.Protocol.Accounts;

namespace Tarvik.Game.Online.Account.Legacy;

public interface ILoginProvider
{
    bool IsLoggedIn { get; }

    /// <param name="callback">Gets the player's id; not called when the login fails.</param>
    void Login(string username, string password, Action<string> callback);
}

/// <summary>The first login, by user name and password.</summary>
public sealed class GameSparksLoginProvider : ILoginProvider
{
    public bool IsLoggedIn => GameServices.Backend.IsAuthenticated;

    public void Login(string username, string password, Action<string> callback) =>
        GameServices.Backend.Send(new PasswordLoginRequest(username, password), reply =>
        {
            if (reply.HasErrors)
                return;

            // Must come before Init, which is handed GetAllCards and fetches portraits for just
            // those cards.
            CardResources.AddCards(reply.ScriptData?.PublishedCards);
            var portraits = new GameSparksDownloadCardProvider();
            // Init's flag for missing portraits is dropped, so a failed download does not block
            // the login.
            CardResourcesAtlas.Init(portraits, CardResources.GetAllCards(), _ => callback(reply.UserId));
        });
}
