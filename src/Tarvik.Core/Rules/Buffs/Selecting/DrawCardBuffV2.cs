namespace Tarvik.Core.Rules.Buffs.Selecting;

/// <summary>Draws the card itself into its owner's hand.</summary>
public sealed class DrawCardBuffV2 : BuffBehaviour
{
    /// <summary>
    /// Both devices know where the card is. The record is not asked: when the buff's id repeats within a turn, it tells
    /// where the card was the first time.
    /// </summary>
    public override IEnumerator OnGranted(ActionManager am, IInPlayCard card, Buff buff)
    {
        var request = new DrawCardEvent
        {
            Id = buff.Id,
            MadeBy = card.PlayedBy,
            MaxAmount = 1,
            SelectLocation = card.LastKnownLocation.SelectLocation,
            SelectLocationIndex = card.LastKnownLocation.SelectLocationIndex,
        };
        yield return am.DrawCard(request, increaseCount: true);
    }
}
