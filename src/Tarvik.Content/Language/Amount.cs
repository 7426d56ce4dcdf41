namespace Tarvik.Content.Language;

/// <summary>The value of an effect: a constant, or a figure read from the match when the effect lands.</summary>
internal sealed record Amount(object Value, ActionValueMethod Method = ActionValueMethod.Constant, Who? Counted = null)
{
    public CardLocation Location { get; init; } = Counted is null ? CardLocation.None : CardLocation.Board;

    /// <summary>The most cards that count; 0 for all of them.</summary>
    public int MaxCount { get; init; }

    public int Sign => Value is int number ? Math.Sign(number) : 0;

    public static implicit operator Amount(int number) => new(number, ActionValueMethod.Constant);

    public Amount InOutPile() => this with { Location = CardLocation.Graveyard };

    public Amount UpTo(int cards) => this with { MaxCount = cards };

    public ActionValue ToData() => new()
    {
        ValueMethod = Method,
        Location = Location,
        ValueConditions = Counted?.AsCounted() ?? [],
        MaxCount = MaxCount,
        Value = Compare.Constant(Value),
    };
}
