/*
 * Handles the two ways out of the carousel: back to the divisions, or on with a team. SelectTeam
 * starts the celebration and the backend request together, and goes on when both are over. Success
 * hands the cards to the pack view; failure starts the carousel again at the same entry. The
 * isLeaving flag, shared with the turning code, blocks input until StartTeamSelection clears it.
 */
using Tarvik.Core.Cards;
using Tarvik.Core.Cards.Decks;
using Tarvik.Foundation.Logging;
using Tarvik.Game.Menus.Controls;
using Tarvik.Game.Online.Account;
using Tarvik.Game.Online.Commerce;
using Tarvik.Game.Online.Services;

namespace Tarvik.Game.Menus.Teams;

public sealed partial class TeamSelection
{
    /// <summary>
    /// The least time that the celebration gets; a slower reply makes the wait longer.
    /// </summary>
    private const float CelebrationSeconds = 1;

    /// <summary>The player has left the carousel without a team.</summary>
    public event Action? OnBack;

    public required SelectTeamPackBehaviour SelectTeamPackObject { get; init; }

    public required Particles Confetti { get; init; }

    public required ToastMessage Toast { get; init; }

    public void Back()
    {
        if (isLeaving)
            return;

        // Raises isLeaving before listeners are told, so another press during the fade is ignored.
        ExitTeamSelectionToDivisionSelection();
        OnBack?.Invoke();
    }

    public void SelectTeam()
    {
        // During a turn the selected team is still the one that is leaving the screen, so a choice
        // made then would name the wrong team.
        if (isTurning || isLeaving)
            return;

        isLeaving = true;
        Celebrate();
        var celebration = this.Linger(CelebrationSeconds);
        TarvikDB.SelectStarterPack(CurrentSelectedTeam, (success, cards, error) =>
        {
            // Done before the check for destruction, so that a granted pack is recorded even if
            // the player has left this screen.
            if (success)
                Adopt(cards);
            else
                CLog.LogError($"Could not Select Starter Team. Error: {error}");

            if (IsDestroyed)
                return;

            Action proceed = success ? () => Reveal(cards) : Retry;
            // A reply after 0.3 seconds waits for the rest of the celebration; one after 2 seconds
            // goes on at once.
            if (celebration.IsOver)
                proceed();
            else
                celebration.Then(proceed);
        });
    }

    /// <summary>Unlocks the cards, and makes those below Gold the current deck.</summary>
    private static void Adopt(List<ICard> cards)
    {
        var deck = new DeckVariant("0");
        foreach (var card in cards)
        {
            if (card.Rarity != Rarity.Gold)
                deck.AddCard(card);
            // Applies to Gold cards too; they are only kept out of the deck.
            UserSession.Current.AddUnlockedCard(card.Id);
        }

        // An empty pack must not replace the current deck with an empty one.
        if (cards.Count > 0)
        {
            UserDeck.Current.CopyFrom(deck);
            UserDeck.Save();
        }

        UserSession.Current.SetHasReceivedStarterPack(true);
        TarvikAnalytics.LogHasReceivedStarterPack();
    }

    private void Celebrate()
    {
        InterfaceSounds.Play(Sounds.CrowdCheer);
        Confetti.Play();
        Ripple();
        Logo.Transform.ScaleTo(1.3f, 0.6f, Ease.OutBack);
        LeftGuy.Transform.ScaleTo(1.2f, 3);
        Manager.Transform.ScaleTo(1.2f, 3);
        // The button may still be fading in and rising from the entrance, which would pull against
        // its way out.
        SelectionButtonObject.Object.StopTweens();
        SelectionButtonObject.FadeOut(0.2f).Sink(0.2f).Transform.PunchScale(0.2f, 0.3f);
        TeamName.FadeOut(0.2f).Sink(0.2f);
        TeamDescription.Sink(0.2f);
        LogoShadow.FadeOut(0.2f);
        Array.ForEach(Controls, control => control.FadeOut(0.2f));
        // The welcome appears only here; Reset hides it again when the carousel restarts.
        Welcome.FadeIn(0.2f, after: 0.1f).Transform.Scaled(0.5f).ScaleTo(1, 0.5f, Ease.OutBack);
        DivisionBg.Object.FadeTo(0, 0.2f);
    }

    private void Ripple()
    {
        // A half-transparent copy laid exactly over the logo and sent behind it. It swells to a
        // scale of 5 as it fades, then destroys itself.
        var echo = Ui.Image(Logo.Object.Get<Image>().Picture).WithAlpha(0.5f).Spawn(this);
        (echo.Transform.Size, echo.Transform.Position) = (Logo.Transform.Size, Logo.Transform.Position);
        echo.Transform.SendToBack();
        echo.Transform.ScaleTo(5, 0.3f);
        echo.FadeTo(0, 0.3f).Then(echo.Object.Destroy);
    }

    private void Reveal(List<ICard> cards)
    {
        // After a lost reply the backend names the pack that it granted then, whichever team is chosen now.
        var team = cards.Find(card => card.Team != Team.Common)?.Team ?? CurrentSelectedTeam;
        ExitTeamSelectionToDivisionSelection();
        // Common cards are unlocked with the rest but not presented. The cards go in first, so
        // that their places exist when the view appears.
        SelectTeamPackObject.SetCardsToShow(cards.FindAll(card => card.Team == team));
        SelectTeamPackObject.Present(team);
    }

    private void Retry()
    {
        // Starting over puts back the pieces that Celebrate scaled and faded, and clears isLeaving
        // so that the player can choose again.
        StartTeamSelection(currentCompositionIndex);
        Toast.Show("The team could not be chosen. Please try again.", showDuration: 3);
    }
}
