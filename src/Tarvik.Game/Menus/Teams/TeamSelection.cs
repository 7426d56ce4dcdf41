/*
 * Keeps the carousel's entries and dresses the scene for one of them. SetContent stores the index,
 * fills in the texts and pictures, and goes on to SetDivisionBGColor for the colours and the level
 * lock. The selected team and division are worked out from that index, so they follow the entry on
 * show. StartTeamSelection and Arrive call SetContent, and SelectTeam sends the selected team to
 * the backend.
 */
using Tarvik.Core.Cards;
using Tarvik.Game.Online.Account;

namespace Tarvik.Game.Menus.Teams;

/// <summary>The carousel from which a new player picks their first team.</summary>
/// <param name="compositions">Three to a division, in the order of the divisions.</param>
public sealed partial class TeamSelection(IReadOnlyList<TeamSelectionComposition> compositions, Camera cameraForBg) : Component
{
    /// <summary>
    /// The entry on show. During a turn it stays behind wantedIndex until Arrive.
    /// </summary>
    private int currentCompositionIndex;

    public required IReadOnlyDictionary<Division, Color> BgColors { get; init; }

    public required Performer TeamName { get; init; }

    public required Performer TeamDescription { get; init; }

    public required Performer Logo { get; init; }

    public required Performer LogoShadow { get; init; }

    public required Performer Manager { get; init; }

    public required Performer LeftGuy { get; init; }

    public required Performer RightGuy { get; init; }

    public required Performer LeftArrow { get; init; }

    public required Performer RightArrow { get; init; }

    public required Performer BackButton { get; init; }

    public required Performer Welcome { get; init; }

    public required Performer SelectionButtonObject { get; init; }

    public required Button SelectionButton { get; init; }

    public required Label SelectionLabel { get; init; }

    public required Image LevelLock { get; init; }

    public required Image DivisionBg { get; init; }

    public required Label DivisionLabel { get; init; }

    public Team CurrentSelectedTeam => compositions[currentCompositionIndex].Team;

    /// <summary>
    /// The integer division drops the last two digits, so a team numbered 203 would give division
    /// 200. A team's number must therefore stay less than 100 above its division's.
    /// </summary>
    public Division CurrentSelectedDivision => DivisionOf(CurrentSelectedTeam);

    /// <summary>A division's teams are numbered up from its own number.</summary>
    public static Division DivisionOf(Team team) => (Division)((int)team / 100 * 100);

    public void SetContent(int compositionIndex)
    {
        // The index is stored first, because SetDivisionBGColor reads the division through it. It
        // has to lie within the list; NextTeam sees to that by wrapping round.
        var entry = compositions[currentCompositionIndex = compositionIndex];
        TeamName.Object.Get<Label>().Text = entry.TeamName;
        TeamDescription.Object.Get<Label>().Text = entry.Description;
        Logo.Object.Get<Image>().Picture = LogoShadow.Object.Get<Image>().Picture = entry.TeamLogo;
        Manager.Object.Get<Image>().Picture = entry.Manager;
        LeftGuy.Object.Get<Image>().Picture = entry.LeftGuy;
        RightGuy.Object.Get<Image>().Picture = entry.RightGuy;
        SetDivisionBGColor();
    }

    /// <summary>Dresses the scene for the division on show, and locks the button if that is above the player's level.</summary>
    public void SetDivisionBGColor()
    {
        // With three entries to a division, turning from index 2 to 3 announces a new one and from
        // 3 to 4 does not. After a start shownDivision is null, which differs from every division.
        if (shownDivision != CurrentSelectedDivision)
            AnnounceDivision(CurrentSelectedDivision);

        var levelRequired = DivisionLimitSettings.GetLevelRequiredFor(CurrentSelectedDivision);
        // Reaching the required level is enough: at level 5 a division that requires 5 is open.
        var isLocked = UserSession.Current.Level < levelRequired;
        // One button serves all entries, so each of its properties is set in both cases; otherwise
        // a lock would linger on the next open team.
        SelectionButton.Interactable = !isLocked;
        SelectionLabel.Text = isLocked ? $"Select Team <size=28>(Requires Lvl: {levelRequired})</size>" : "Select Team";
        SelectionButton.Object.Tint = isLocked ? Palette.Silver : Color.White;
        LevelLock.Object.Active = isLocked;
    }
}
