namespace Tarvik.Core.Rules.Buffs.Selecting;

/// <summary>Plays that an effect brings about. A request that is cancelled, or has nothing to offer, plays nothing.</summary>
internal static class PlayChoices
{
    /// <summary>Has the player choose a card from a zone and a slot for it, both under one id.</summary>
    public static IEnumerator PlayChosenCard(
        this ActionManager am, string id, string playerId, CardLocation zone, List<CardActionCondition> conditions)
    {
        var card = new SelectCardEvent { Id = id, MadeBy = playerId, SelectLocation = zone, SelectConditions = conditions };
        var slot = new SelectSlotEvent { Id = id };
        yield return am.SettleCardAndSlot(card, slot);
        yield return am.Play(am.GetChosenCard(card), am.GetChosenSlot(slot));
    }

    /// <summary>Has the player choose a slot for the request's card.</summary>
    public static IEnumerator PlayIntoChosenSlot(this ActionManager am, SelectSlotEvent request)
    {
        yield return am.SettleSlot(request);
        yield return am.Play(request.Card, am.GetChosenSlot(request));
    }
}
