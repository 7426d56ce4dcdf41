using Tarvik.Core.Cards.InPlay;
using Tarvik.Game.Dev.FirstView.Pieces;

namespace Tarvik.Game.Dev.FirstView;

/// <summary>What both controllers do with a list of card widgets.</summary>
internal static class CardWidgets
{
    private const float MoveSeconds = 0.5f;
    private const float DealDistance = 300;

    public static UICardTest? Showing(this IEnumerable<UICardTest> widgets, string inPlayId) =>
        widgets.FirstOrDefault(widget => widget.Card?.InPlayId == inPlayId);

    public static Tween GlideTo(this UICardTest widget, ISceneNode place, Vector3 shift = default) =>
        widget.Transform.MoveTo(place.Transform.Position + shift, MoveSeconds);

    /// <summary>Slides a new widget off its deck, and then puts it in the hand.</summary>
    public static Tween Deal(this List<UICardTest> widgets, UICardTest widget, UIHandTest hand, bool isLocal)
    {
        widgets.Drop(widgets.Showing(widget.Card!.InPlayId));
        widgets.Add(widget);
        return widget.Transform.MoveAnchoredX(isLocal ? DealDistance : -DealDistance, MoveSeconds).Then(() => hand.Add(widget));
    }

    /// <param name="then">Called at once for a card that has no widget.</param>
    public static void Bury(this List<UICardTest> widgets, IInPlayCard card, SceneObject grave, Action then)
    {
        if (widgets.Showing(card.InPlayId) is { } widget)
            widget.GlideTo(grave).Then(then).Then(() => widgets.Drop(widget));
        else
            then();
    }

    public static void Drop(this List<UICardTest> widgets, UICardTest? widget)
    {
        if (widget is not null && widgets.Remove(widget))
            widget.Object.Destroy();
    }

    public static void Reveal(this IEnumerable<UICardTest> widgets, IInPlayCard card)
    {
        foreach (var widget in widgets.Where(widget => widget.Card is PlaceholderCard hidden && hidden.InPlayId == card.InPlayId))
            widget.SetCard(card);
    }
}
