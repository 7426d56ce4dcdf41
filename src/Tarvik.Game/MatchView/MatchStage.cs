using Tarvik.Game.MatchView.Banners;
using Tarvik.Game.MatchView.Cards;
using Tarvik.Game.MatchView.Hands;
using Tarvik.Game.MatchView.Hud;
using Tarvik.Game.MatchView.Shot;

namespace Tarvik.Game.MatchView;

/// <summary>Everything on the screen that a match view plays with. It knows no rules: the view tells it what to show.</summary>
public sealed class MatchStage : Component
{
    public required Func<VisualCard> CardTemplate { get; init; }

    public required Transform CardHolder { get; init; }

    /// <summary>By screen position: the grid from the top left, the far goal, the near goal and the manager's spot.</summary>
    public required IReadOnlyList<VisualBoardSlot> VisualSlots { get; init; }

    public required Transform GraveyardReferencer { get; init; }

    /// <summary>Where the opponent's cards come from.</summary>
    public required Transform OpponentReferencer { get; init; }

    /// <summary>Where managers and tagged-out cards stand.</summary>
    public required Transform ManagerReferencer { get; init; }

    public required CardHandHandler CardHandHandler { get; init; }

    public required NextDraws NextDraws { get; init; }

    public required OpponentHand OpponentHand { get; init; }

    /// <summary>The local player's name.</summary>
    public required Label NameLeft { get; init; }

    /// <summary>The opponent's name.</summary>
    public required Label NameRight { get; init; }

    /// <summary>The local player's total power on the board.</summary>
    public required Label LocalGameScore { get; init; }

    public required Label RemoteGameScore { get; init; }

    /// <summary>The periods the local player has won.</summary>
    public required Label LocalRoundScore { get; init; }

    public required Label RemoteRoundScore { get; init; }

    /// <summary>Hand, deck and graveyard.</summary>
    public required IReadOnlyList<Label> LocalCardCounts { get; init; }

    /// <summary>Hand, deck and graveyard.</summary>
    public required IReadOnlyList<Label> RemoteCardCounts { get; init; }

    /// <summary>The portrait of the card the local player played last.</summary>
    public required Image LastPlayedLeft { get; init; }

    public required Image LastPlayedRight { get; init; }

    /// <summary>Plays when the local player's total changes.</summary>
    public required Particles BlueSpark { get; init; }

    /// <summary>Plays when the opponent's total changes.</summary>
    public required Particles RedSpark { get; init; }

    /// <summary>Inactive until a timed turn runs.</summary>
    public required Label LblTimer { get; init; }

    public required TurnLights TurnLights { get; init; }

    public required Prompt Prompt { get; init; }

    public required Caption Caption { get; init; }

    /// <summary>The shoot button; inactive to begin with.</summary>
    public required SpriteButton ShootPuckObject { get; init; }

    /// <summary>The shoot button's wording.</summary>
    public required Label ShootLabel { get; init; }

    public required ShotSequence Shot { get; init; }

    public required SceneObject DiscardCardUI { get; init; }

    public required Button CancelDiscardButton { get; init; }

    public required PeriodChangeEffect PeriodChangeEffect { get; init; }

    /// <summary>Plays when activated, and deactivates itself.</summary>
    public required SceneObject YourTurnEffect { get; init; }

    /// <summary>To be spawned as a root.</summary>
    public required Func<HurryUpBehaviour> HurryUpTemplate { get; init; }
}
