/*
 * Returns the first fault as a phrase: the checks are chained with ??, so a later one runs only
 * when those before it gave null. Exposed cards and the played card go through the same card
 * check.
 */
using static Tarvik.Core.Json.CardDataCheck;

namespace Tarvik.Core.Json;

/// <summary>Finds what makes a turn record unfit to hand to an engine. Null means nothing.</summary>
internal static class TurnRecordCheck
{
    public static string? FindFault(UserTurnData record, CardCatalogue? catalogue) =>
        (string.IsNullOrEmpty(record.PlayerId) ? "no \"PlayerId\"" : null)
        ?? Unknown(record.ShootStatus)
        ?? First(record.ExposedCards, card => FindFault(card, catalogue))
        ?? (record.PlayedCard is { } played ? FindFault(played, catalogue) : null)
        ?? First(record.SelectedCardsBySomeId.Values, answer => Unknown(answer.SelectLocation))
        ?? First(record.SelectedSlotsBySomeId.Values, answer => Unknown(answer.SelectionType))
        ?? First(record.DrawnCardsBySomeId.Values, draw => Unknown(draw.SelectLocation));

    private static string? FindFault(InPlayCard card, CardCatalogue? catalogue)
    {
        if (card.InPlayId.Length == 0 || card.Id.Length == 0 || card.PlayedBy.Length == 0)
            return "a card without \"inPlayId\", \"cardId\" or \"playedBy\"";
        // Without a catalogue this lookup is skipped, and an unknown card id passes.
        if (catalogue is not null && catalogue.GetCard(card.Id) is null)
            return $"a card '{card.Id}' that is not in the catalogue";
        // The class name is needed here, because this class's own FindFault methods hide the one
        // that the static import brings in.
        return First(card.Buffs, buff => CardDataCheck.FindFault(buff.CardAction));
    }
}
