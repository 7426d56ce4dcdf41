using Tarvik.Core.Cards;
using Tarvik.Core.Cards.InPlay;
using Tarvik.Core.Rules.Engine;
using Tarvik.Core.Rules.Queries;
using Tarvik.Game.MatchView.Cards;

namespace Tarvik.Game.MatchView.CardMotion;

/// <summary>Moves, tilts, opens and slams one card. It lifts towards the camera by lowering its z.</summary>
public sealed partial class SpriteCardController : Component
{
    public const int BASE_SORT_ORDER_OFFSET = 2;

    /// <summary>For what is offered on the ice, which a card hovering over it must not hide.</summary>
    public const int OfferedSortOrder = 3;

    public const int OpenSortOrder = 12;
    public const float RestingScale = 0.2f;

    private ActionManager am = null!;
    private IInPlayCard card = null!;

    public required SortingGroup SortingGroup { get; init; }

    public required Transform TopHolderTransform { get; init; }

    public required Transform BottomHolderTransform { get; init; }

    public required SceneObject BottomInfoPart { get; init; }

    public required SceneObject RulesGameObject { get; init; }

    public required SpriteButton UseGoalieButton { get; init; }

    /// <summary>Tells the player, before the card is opened, that the goalie's power is available.</summary>
    public required SceneObject PowerHalo { get; init; }

    public required CardBack Back { get; init; }

    public required DragSelectGlow DragGlow { get; init; }

    public required CardImpacts Impacts { get; init; }

    /// <summary>How far the halves slide apart when the card opens.</summary>
    public float BottomDistance { get; init; } = 22;

    private VisualCard VisualCard => field ??= this.Get<VisualCard>();

    public void Init(ActionManager am, IInPlayCard card)
    {
        (this.am, this.card) = (am, card);
        Back.IsAlly = card.PlayedBy == am.LocalPlayerId;
        if (card.IsGoalie())
            am.OnAwaitingFirstUserActionOnTurn += OnAwaitingFirstUserAction;
    }

    /// <summary>For the card at this index of the hand. An open or dragged card stays on top.</summary>
    public void SetSortingOrder(int sortingOrder)
    {
        if (!VisualCard.IsFocused)
            SortingGroup.Order = sortingOrder + BASE_SORT_ORDER_OFFSET;
    }

    public void SetOffered(bool isOffered)
    {
        if (!VisualCard.IsFocused && am.GetSlotWithCardId(card.InPlayId)?.CurrentCard == card)
            SortingGroup.Order = isOffered ? OfferedSortOrder : BASE_SORT_ORDER_OFFSET;
    }

    /// <summary>Stops the tweens of the card and of its halves.</summary>
    /// <param name="finish">Whether they jump to their ends first.</param>
    public void TweenKiller(bool finish)
    {
        Transform.StopTweens(finish);
        TopHolderTransform.StopTweens(finish);
        BottomHolderTransform.StopTweens(finish);
    }

    protected override void OnDestroyed()
    {
        if (am is not null)
            am.OnAwaitingFirstUserActionOnTurn -= OnAwaitingFirstUserAction;
    }
}
