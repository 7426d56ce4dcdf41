namespace Tarvik.Core.Rules.Legacy;

/// <summary>The first play filter, which <see cref="ConditionalUtil"/> replaced.</summary>
public static class TurnValidator
{
    /// <summary>The hand of the turn's player, without managers while the opponent has an anti-manager.</summary>
    public static List<IInPlayCard> GetPlayableCards(ActionManager am)
    {
        var playerId = am.Board.CurrentPlayerTurnId;
        var areManagersBarred = ConditionalUtil.FacesAntiManager(am, playerId);
        return am.GetCardsAt(CardLocation.Hand, playerId).FindAll(card => !(areManagersBarred && card.IsManager()));
    }

    /// <summary>Refuses nothing.</summary>
    public static void CheckCard(ActionManager am, IInPlayCard card)
    {
    }

    /// <summary>Refuses nothing.</summary>
    public static void CheckSlot(ActionManager am, BoardSlot slot)
    {
    }
}
