namespace Tarvik.Core.Rules.Turns;

/// <summary>A draw of one or more cards from one place in a zone.</summary>
public sealed class DrawCardEvent : MayRequireUserInteractionEvent
{
    /// <summary>Never set: a drawn card stays hidden.</summary>
    public string? DrawnCardId { get; set; }

    public CardLocation SelectLocation { get; set; }

    public int SelectLocationIndex { get; set; }

    public int MaxAmount { get; set; }

    /// <summary>The cards drawn so far.</summary>
    public int Count { get; set; }

    /// <summary>The zone ran out.</summary>
    public bool IsDone { get; set; }

    public bool HasDrawnMax => Count >= MaxAmount;

    public List<CardActionCondition>? SelectConditions { get; set; }

    public bool HasConditions => SelectConditions is not null;
}
