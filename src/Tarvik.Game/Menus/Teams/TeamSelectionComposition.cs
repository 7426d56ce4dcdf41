using Tarvik.Core.Cards;

namespace Tarvik.Game.Menus.Teams;

/// <summary>One entry of the carousel.</summary>
/// <param name="Description">A line on how the team plays.</param>
public sealed record TeamSelectionComposition(
    Team Team, string TeamName, string Description, Picture? TeamLogo, Picture? Manager, Picture? LeftGuy, Picture? RightGuy);
