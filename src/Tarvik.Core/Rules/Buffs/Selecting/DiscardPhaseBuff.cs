namespace Tarvik.Core.Rules.Buffs.Selecting;

/// <summary>
/// The card's owner may discard as many cards as the value says. They take the card's place among the previous targets.
/// </summary>
public sealed class DiscardPhaseBuff : BuffBehaviour
{
    public override IEnumerator OnGranted(ActionManager am, IInPlayCard card, Buff buff)
    {
        var discards = Math.Min(buff.GetBuffValue<int>(), am.GetOwner(card).Hand.Count);
        am.RemovePreviousTarget(card);
        for (var index = 0; index < discards; index++)
        {
            var (request, confirmation) = ActionManager.DiscardRequests(
                RequestIds.EffectDiscardCard(index), RequestIds.EffectDiscardSlot(index), card.PlayedBy,
                SelectCardEvent.SelectReason.Discard);
            yield return am.SettleCardAndSlot(request, confirmation);
            if (am.GetAnswer(request) is not { } answer)
                break;

            if (am.GetCardFromSelection(answer) is { } discarded)
                am.AddPreviousTarget(discarded);
            yield return am.DiscardCard(answer);
        }
    }
}
