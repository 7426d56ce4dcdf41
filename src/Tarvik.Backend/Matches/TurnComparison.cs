/*
 * Tells whether a client's turn record agrees with the one the referee got by playing the turn
 * itself. Referee.Judge calls it after RecordedPlayer has replayed the claimed choices. A returned
 * text becomes the reason of a refusal and the board is put back, while null lets the referee's
 * record be relayed. It only reads the two records and keeps no state.
 */
using Tarvik.Core.Cards;
using Tarvik.Core.Cards.InPlay;
using Tarvik.Core.Rules.Turns;

namespace Tarvik.Backend.Matches;

/// <summary>
/// Holds a client's record against the referee's own of the same turn. Choices that were begun and then abandoned leave traces
/// in an honest record, so only what took effect is compared.
/// </summary>
internal static class TurnComparison
{
    public static string? FirstDifference(UserTurnData claimed, UserTurnData played)
    {
        if (claimed.PlayerId != played.PlayerId) return "it is another player's";
        if (Place(claimed.UsedGoalieSelection) != Place(played.UsedGoalieSelection))
            return "the goalie's power was not available";
        if (Play(claimed) != Play(played) || !AreAlike(claimed.PlayedCard, played.PlayedCard)) return "that card was not played";
        if (!AreAlike(claimed.ExposedCards, played.ExposedCards, AreAlike)) return "other cards were revealed";
        if (!AreAlike(claimed.DrawnCardsBySomeId, played.DrawnCardsBySomeId, AreAlike)) return "other cards were drawn";
        if (EffectChoices(claimed) != EffectChoices(played)) return "it holds a choice that was not asked for";
        if ((claimed.ShooterId, claimed.ShootStatus) != (played.ShooterId, played.ShootStatus)) return "the shot went otherwise";
        return claimed.DidRoundEnd != played.DidRoundEnd ? "the period went otherwise" : null;
    }

    /// <summary>
    /// A missing event turns into three nulls, so two records that both lack it compare as equal.
    /// </summary>
    private static (string?, CardLocation?, int?) Place(SelectCardEvent? place) =>
        (place?.MadeBy, place?.SelectLocation, place?.SelectLocationIndex);

    private static ((string?, CardLocation?, int?), int, int) Play(UserTurnData turn) =>
        (Place(turn.SelectCardEvent), turn.InSlotId, turn.FromSlotId);

    /// <summary>
    /// The count exposes answers that no request used: three answered choices claimed against two
    /// played is a difference. Which card was chosen is settled earlier, as RecordedPlayer refuses
    /// one that was not offered. The played card is left out because Play compares it.
    /// </summary>
    private static int EffectChoices(UserTurnData turn) =>
        turn.SelectedCardsBySomeId.Count(entry => entry.Key != RequestIds.PlayCard && entry.Value.IsAnswered);

    private static bool AreAlike(InPlayCard? one, InPlayCard? other) => one is null || other is null
        ? one == other
        : (one.InPlayId, one.Id, one.PlayedBy) == (other.InPlayId, other.Id, other.PlayedBy)
            && one.ChangeInPower == other.ChangeInPower && one.Attributes.SequenceEqual(other.Attributes);

    private static bool AreAlike(KeyValuePair<string, DrawCardEvent> one, KeyValuePair<string, DrawCardEvent> other) =>
        (one.Key, one.Value.MadeBy, one.Value.SelectLocation, one.Value.SelectLocationIndex, one.Value.Count)
        == (other.Key, other.Value.MadeBy, other.Value.SelectLocation, other.Value.SelectLocationIndex, other.Value.Count);

    /// <summary>
    /// Zip stops at the shorter collection, so the counts must match first. Items are then paired
    /// by position, and the same items in another order differ.
    /// </summary>
    private static bool AreAlike<T>(IReadOnlyCollection<T> ones, IReadOnlyCollection<T> others, Func<T, T, bool> areAlike) =>
        ones.Count == others.Count && ones.Zip(others).All(pair => areAlike(pair.First, pair.Second));
}
