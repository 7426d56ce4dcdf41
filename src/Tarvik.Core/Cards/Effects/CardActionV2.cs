namespace Tarvik.Core.Cards.Effects;

public interface ICardAction;

/// <summary>One card effect as data: when and on whom it fires, what it does, and how much.</summary>
public sealed class CardActionV2 : ICardAction
{
    public string Id { get; set; } = "";

    public ActionTarget Target { get; set; } = new();

    public ActionBehaviour Behaviour { get; set; } = new();

    public ActionValue Value { get; set; } = new();
}
