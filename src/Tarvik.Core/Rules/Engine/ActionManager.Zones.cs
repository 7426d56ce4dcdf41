using Tarvik.Foundation.Routines;

namespace Tarvik.Core.Rules.Engine;

public sealed partial class ActionManager
{
    public IEnumerator ReturnCard(IInPlayCard card) => OnCardReturnToHand(card);

    public IEnumerator OnCardReturnToHand(IInPlayCard card)
    {
        MoveTo(CardLocation.Hand, card);
        card.Reset();
        yield return StartProcess(SpecialTriggerType.OnCardReturnToHand, card);
    }

    /// <summary>Draws the card that the request points at, or marks the request done when there is none.</summary>
    /// <remarks>Begun within this call, as <see cref="Process"/> is.</remarks>
    public IEnumerator DrawCard(DrawCardEvent ev, bool increaseCount)
    {
        var player = ev.SelectLocation.IsInPlayerPossession() ? Board.GetPlayer(ev.MadeBy) : null;
        if (player?.GetCardAtPosition(ev.SelectLocation, ev.SelectLocationIndex, removeCard: true) is not { } card)
        {
            ev.IsHandled = ev.IsDone = true;
            return Routine.Nothing;
        }

        player.AddCard(CardLocation.Hand, card);
        if (increaseCount)
            ev.Count++;
        var drawn = StartProcess(SpecialTriggerType.OnCardDrawn, card);
        if (drawn != Routine.Nothing)
            return RecordOnceProcessed(drawn, ev);

        KeepOnRecord(ev);
        return Routine.Nothing;
    }

    /// <summary>Nothing happens when the request names no card.</summary>
    public IEnumerator DiscardCard(SelectCardEvent ev)
    {
        if (Board.GetPlayer(ev.MadeBy) is { } player && TakeCard(ev) is { } card)
            yield return Discard(card, player);
    }

    /// <summary>Discards a card that has been taken from its place.</summary>
    internal IEnumerator Discard(IInPlayCard card, InGamePlayer player)
    {
        ExposeCard(card);
        player.AddCard(CardLocation.Graveyard, card);
        yield return StartProcess(SpecialTriggerType.OnCardDiscarded, card);
        Log($"Discarded card: {card.InPlayId}");
    }

    /// <summary>Draws all that a new request allows, or just what the record says was drawn under its id.</summary>
    /// <remarks>Begun within this call, as <see cref="Process"/> is.</remarks>
    internal IEnumerator DrawCards(DrawCardEvent request)
    {
        if (GetPerformedUserAction<DrawCardEvent>(request.Id!) is { } recorded)
        {
            request.SelectLocation = recorded.SelectLocation;
            request.SelectLocationIndex = recorded.SelectLocationIndex;
            request.MaxAmount = Math.Min(request.MaxAmount, recorded.Count);
        }

        return DrawRest(request);
    }

    private IEnumerator DrawRest(DrawCardEvent request)
    {
        while (request is { IsDone: false, HasDrawnMax: false })
        {
            if (DrawCard(request, increaseCount: true) is var drawing && drawing != Routine.Nothing)
                return DrawRestOnceDrawn(drawing, request);
        }

        return Routine.Nothing;
    }

    private IEnumerator DrawRestOnceDrawn(IEnumerator drawing, DrawCardEvent request)
    {
        yield return drawing;
        yield return DrawRest(request);
    }

    private IEnumerator RecordOnceProcessed(IEnumerator drawn, DrawCardEvent draw)
    {
        yield return drawn;
        KeepOnRecord(draw);
    }

    /// <summary>Keeps the draw on record under its id, ready for another card.</summary>
    private void KeepOnRecord(DrawCardEvent draw)
    {
        draw.IsHandled = false;
        if (draw.Id is { } id)
            CurrentTurnData.DrawnCardsBySomeId.TryAdd(id, draw);
    }

    /// <summary>Puts a card that is in no place at a random index of one of its owner's zones.</summary>
    internal void ShuffleInto(CardLocation zone, IInPlayCard card)
    {
        var owner = this.GetOwner(card);
        owner.AddCard(zone, card, shuffle: Random);
        owner.UpdateLastKnownLocationForCards();
    }

    private void MoveTo(CardLocation zone, IInPlayCard card)
    {
        this.TakeFromItsPlace(card);
        this.GetOwner(card).AddCard(zone, card);
    }
}
