using Tarvik.Core.Rules.Turns;

namespace Tarvik.Game.Dev;

internal static class Discards
{
    /// <summary>Whether cancelling this request ends the discarding. Any other card request is only made again.</summary>
    public static bool IsDiscard(this SelectCardEvent request) =>
        request.Reason is SelectCardEvent.SelectReason.DiscardPhase or SelectCardEvent.SelectReason.Discard;
}
