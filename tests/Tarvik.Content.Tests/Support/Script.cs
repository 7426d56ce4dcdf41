namespace Tarvik.Content.Tests.Support;

/// <summary>
/// Answers from a list such as "use, Ishida, Rautio, 7": the goalie's power, "shoot", cards by name and slots by id.
/// </summary>
internal sealed class Script(string answers) : IPlayStrategy
{
    private readonly Queue<string> left = new(answers.Split([", ", "; "], StringSplitOptions.RemoveEmptyEntries));

    public bool IsUsedUp => left.Count == 0;

    public TurnMove ChooseMove(ActionManager am, IReadOnlyList<IInPlayCard> playable, bool canUseGoalie) =>
        left.Peek() is "use" or "shoot" ? (left.Dequeue() == "use" ? TurnMove.UseGoalie : TurnMove.Shoot) : TurnMove.PlayCard;

    public IInPlayCard? ChooseCard(ActionManager am, SelectCardEvent request, IReadOnlyList<IInPlayCard> candidates)
    {
        if (request.Reason == SelectCardEvent.SelectReason.DiscardPhase)
            return null;

        var name = left.Dequeue();
        return Assert.Single(candidates, card => card.Name == name);
    }

    public BoardSlot ChooseSlot(ActionManager am, SelectSlotEvent request, IReadOnlyList<BoardSlot> candidates)
    {
        var id = int.Parse(left.Dequeue());
        return Assert.Single(candidates, slot => slot.Id == id);
    }
}
