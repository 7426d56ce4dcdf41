/*
 * Fights out a play into a held slot, when Arrive does not count both cards as allies. OnCardClash
 * fires the opening events, leaves the blows to ResolveClash and fires the closing events even if
 * no blows fell. Until it is placed, the played card is only on the slot's pending list, while the
 * other is its CurrentCard; both are checked again between steps, since effects may move either.
 */
namespace Tarvik.Core.Rules.Engine;

public sealed partial class ActionManager
{
    private IEnumerator OnCardClash(IInPlayCard playedCard, IInPlayCard existingCard, BoardSlot inSlot)
    {
        Log($"[{LocalPlayerId}] - OnCardClash id: {playedCard.InPlayId} in slot: {inSlot.Id}");
        yield return StartProcess(SpecialTriggerType.OnCardClashBegin, playedCard);
        yield return StartProcess(SpecialTriggerType.OnCardClashBegin, existingCard);
        yield return StartProcess(SpecialTriggerType.OnCardAttack, playedCard);
        yield return StartProcess(SpecialTriggerType.OnCardDefend, existingCard);

        // No blows are traded when an effect has already removed either card.
        if (IsEntering(playedCard, inSlot))
        {
            // If effects have changed the holder, Arrive judges the slot afresh: the card is
            // placed when it is empty, and otherwise tags in or starts a clash nested in this one.
            yield return inSlot.CurrentCard == existingCard
                ? ResolveClash(existingCard, playedCard, inSlot)
                : Arrive(playedCard, inSlot);
        }

        yield return StartProcess(SpecialTriggerType.OnCardClashEnd, playedCard);
        yield return StartProcess(SpecialTriggerType.OnCardClashEnd, existingCard);
    }

    /// <summary>Each card loses the power that the other had when the blows began.</summary>
    private IEnumerator ResolveClash(IInPlayCard existingCard, IInPlayCard playedCard, BoardSlot inSlot)
    {
        var (existingPower, playedPower) = (existingCard.CurrentPower, playedCard.CurrentPower);
        var existingSurvives = existingPower > playedPower;
        yield return StartProcess(OutcomeTrigger(existingSurvives), existingCard);

        // Read again, so effects of the existing card's outcome count here, but not in the blows.
        // Say 5 is played against 3 and such an effect drains it to 3: 3 > 3 is false and neither
        // survives, yet the existing card still loses 5.
        var playedSurvives = playedCard.CurrentPower > existingPower;
        if (IsEntering(playedCard, inSlot))
            yield return StartProcess(OutcomeTrigger(playedSurvives), playedCard);

        if (inSlot.CurrentCard == existingCard)
            yield return existingCard.AddChangeInPower(this, -playedPower, canTakeBelowZero: true);
        if (IsEntering(playedCard, inSlot))
            yield return playedCard.AddChangeInPower(this, -existingPower, canTakeBelowZero: true);

        if (playedSurvives || existingSurvives)
            Log($"Two cards clashed, the winner was: {(playedSurvives ? playedCard : existingCard).InPlayId}");
        else
            Log("Two cards clashed, both were knocked out!");

        // Effects can leave both cards standing, but the slot holds one: the outcome says which.
        if (playedSurvives && IsEntering(playedCard, inSlot) && inSlot.CurrentCard is { } holder)
            yield return OnCardKnockedOut(holder, inSlot);
        // Winning is not enough: if the holder's knockout has let another card into the slot, the
        // played card is knocked out too.
        var takesSlot = playedSurvives && !inSlot.HasCard;
        if (IsEntering(playedCard, inSlot))
            yield return takesSlot ? OnCardPlaced(playedCard, inSlot) : OnCardKnockedOut(playedCard, inSlot);
    }

    private static SpecialTriggerType OutcomeTrigger(bool survives) =>
        survives ? SpecialTriggerType.OnCardSurvivedClash : SpecialTriggerType.OnCardKilledByClash;
}
