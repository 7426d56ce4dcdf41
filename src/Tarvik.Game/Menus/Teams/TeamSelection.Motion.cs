/*
 * Moves the carousel's pieces in, round and out. NextTeam advances wantedIndex at once and sends
 * the old pieces away; when the logo's slide ends, Arrive puts in the new content and brings the
 * pieces back, the logo from the opposite side. A tap in mid-turn stops the running tweens and
 * starts the way out again. StartTeamSelection resets pieces and flags, and must run before the
 * carousel is used again after an exit.
 */
using Tarvik.Core.Cards;

namespace Tarvik.Game.Menus.Teams;

public sealed partial class TeamSelection
{
    private Division? shownDivision;

    // Runs ahead of the entry on show while the carousel turns, so that every tap on an arrow counts.
    private int wantedIndex;
    /// <summary>
    /// True from a tap on an arrow until Arrive. It holds back SelectTeam, but not further taps on
    /// the arrows.
    /// </summary>
    private bool isTurning;
    private bool isLeaving;

    /// <summary>
    /// These only fade and never sink, since they serve every entry alike.
    /// </summary>
    private Performer[] Controls => [LeftArrow, RightArrow, BackButton];

    private Performer[] Cast =>
        [TeamName, TeamDescription, Logo, LogoShadow, Manager, LeftGuy, RightGuy, SelectionButtonObject, Welcome, .. Controls];

    public void StartTeamSelection(int compositionIndex)
    {
        Object.Active = true;
        Object.StopTweens();
        Object.FadeTo(1, 0.2f);
        (isTurning, isLeaving) = (false, false);
        // The sunk ones are those that Enter raises. RightGuy only fades in there, so it has to
        // start at home.
        foreach (var performer in Cast)
            performer.Reset(isSunk: performer == SelectionButtonObject || performer == Manager || performer == LeftGuy);
        // The division's background is not in Cast, and Celebrate fades it out, so it is restored
        // separately.
        DivisionBg.Object.StopTweens();
        DivisionBg.Object.Opacity = 1;

        // Forces the division to be announced again, even if it is the one last shown.
        shownDivision = null;
        SetContent(wantedIndex = compositionIndex);
        Enter(after: 0.2f);
    }

    public void NextTeam(bool right)
    {
        if (isLeaving)
            return;

        var direction = right ? 1 : -1;
        // Adding the count keeps the remainder from going negative. With 12 entries, left from 0
        // gives (0 - 1 + 12) % 12 = 11, and right from 11 gives 24 % 12 = 0. The list must not be
        // empty.
        wantedIndex = (wantedIndex + direction + compositions.Count) % compositions.Count;
        isTurning = true;
        TweenKill();
        // TweenKill also stops the controls' entrance, which would leave them half faded after an
        // early tap.
        Array.ForEach(Controls, control => control.FadeIn(0.1f));
        TeamName.FadeOut(0.3f);
        TeamDescription.FadeOut(0.3f);
        Manager.FadeOut(0.1f).Sink(0.1f);
        RightGuy.FadeOut(0.1f, after: 0.05f).Sink(0.1f, after: 0.05f);
        LeftGuy.FadeOut(0.1f, after: 0.1f).Sink(0.1f, after: 0.1f);
        SelectionButtonObject.FadeOut(0.2f).Sink(0.2f);
        LogoShadow.FadeOut(0.2f);
        // The target is a fixed position, not an offset, so repeated taps cannot push the logo
        // further out. This tween outlasts the other pieces' exits or ends with them, so the
        // content changes when they are gone.
        Logo.FadeOut(0.2f).Transform.MoveAnchoredX(direction * Performer.Stride, 0.3f).Then(() => Arrive(direction));
    }

    public void TweenKill()
    {
        // Pieces stay wherever they were stopped; the tweens that follow start from there.
        foreach (var performer in Cast)
            performer.Object.StopTweens();
    }

    /// <summary>Fades the carousel to white and switches it off.</summary>
    public void ExitTeamSelectionToDivisionSelection()
    {
        // Refuses further input during the fade. Only StartTeamSelection lowers it.
        isLeaving = true;
        TweenKill();
        Object.StopTweens();
        TintBackground(Color.White);
        Object.FadeTo(0, 0.2f).Then(() => Object.Active = false);
    }

    private void Enter(float after)
    {
        // The pieces come in one after another. With a delay of 0.2 the logo starts at 0.2, the
        // controls at 0.3, the button at 0.4 and LeftGuy last at 0.5 seconds.
        Logo.FadeIn(0.2f, after);
        LogoShadow.FadeIn(0.3f, after);
        TeamName.FadeIn(0.2f, after);
        TeamDescription.FadeIn(0.2f, after);
        Array.ForEach(Controls, control => control.FadeIn(0.4f, after + 0.1f));
        SelectionButtonObject.FadeIn(0.4f, after + 0.2f).Rise(0.5f, after + 0.2f);
        Manager.FadeIn(0.3f, after + 0.2f).Rise(0.2f, after + 0.2f);
        RightGuy.FadeIn(0.2f, after + 0.2f);
        LeftGuy.FadeIn(0.4f, after + 0.3f).Rise(0.2f, after + 0.3f);
    }

    private void Arrive(int direction)
    {
        isTurning = false;
        // After several quick taps this jumps straight to the last entry wanted, without showing
        // those between.
        SetContent(wantedIndex);
        TeamName.FadeIn(0.3f);
        TeamDescription.FadeIn(0.3f);
        Manager.FadeIn(0.2f).Rise(0.2f);
        RightGuy.FadeIn(0.2f, after: 0.05f).Rise(0.2f, after: 0.05f);
        LeftGuy.FadeIn(0.4f, after: 0.1f).Rise(0.2f, after: 0.1f);
        SelectionButtonObject.FadeIn(0.3f, after: 0.1f).Rise(0.4f, after: 0.1f);
        LogoShadow.FadeIn(0.3f);
        // On a turn to the right the logo left at +384; shifting it by -768 puts it at -384, from
        // where it slides to 0.
        Logo.FadeIn(0.3f).Transform.Shifted(x: -2 * direction * Performer.Stride).MoveAnchoredX(0, 0.3f);
    }

    private void AnnounceDivision(Division division)
    {
        // Recorded so that turning between teams of one division does not repeat the flourish.
        shownDivision = division;
        var color = BgColors[division];
        TintBackground(color);
        SelectionLabel.TintTo(color, 0.2f);
        DivisionBg.TintTo(color.Lighter(0.7f).WithAlpha(0.3f), 0.2f);
        DivisionLabel.Text = $"{division}";
        DivisionLabel.Transform.PunchScale(0.2f, 0.5f, vibrato: 2, elasticity: 0.5f);
        DivisionLabel.Tinted(Color.White).TintTo(Color.Black.WithAlpha(0.25f), 1, Ease.OutCirc);
    }

    private void TintBackground(Color color) =>
        cameraForBg.TweenValue(() => cameraForBg.Background, shade => cameraForBg.Background = shade, color, 0.2f);
}
