/*
 * Claims the starter pack of a team through a backend event and hands the granted cards to the
 * callback.
 */
using System.Globalization;
using Tarvik.Core.Cards;
using Tarvik.Platform.Services;
using Tarvik.Protocol.Accounts;

namespace Tarvik.Game.Online.Commerce;

public static class TarvikDB
{
    /// <param name="callback">Gets success, the cards granted, and on failure a text that says why.</param>
    public static void SelectStarterPack(Team team, Action<bool, List<ICard>, string?> callback)
    {
        // The team travels as its enum number in culture-free digits, so renumbering Team would
        // change which pack is asked for.
        var choice = new EventAttributes(ChosenPack: ((int)team).ToString(CultureInfo.InvariantCulture));
        GameServices.Backend.Send(new LogEventRequest(LogEventRequest.SelectStarterPack, choice), reply =>
        {
            // Errors without a message fall back to their JSON; a success without cards gives an
            // empty list.
            if (reply.HasErrors)
                callback(false, [], reply.Errors.Msg ?? reply.Errors.ToJson());
            else
                callback(true, CardResources.GetCards(reply.ScriptData?.Cards ?? []), null);
        });
    }
}
