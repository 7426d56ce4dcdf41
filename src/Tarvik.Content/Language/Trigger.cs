namespace Tarvik.Content.Language;

/// <summary>When an ability fires: on an event of the card itself or, given a <see cref="Cause"/>, of another card.</summary>
internal sealed record Trigger(SpecialTriggerType Event)
{
    public Who? Cause { get; init; }

    public bool IsOnce { get; init; }

    /// <summary>What must be true of the match, whoever the target is.</summary>
    public CardActionCondition[] Provisos { get; init; } = [];

    public Trigger If(CardActionCondition proviso) => this with { Provisos = [.. Provisos, proviso] };

    public Trigger By(Who cause) => this with { Cause = cause };
}
