/*
 * Sets up the main menu and holds the state that its search, reward and notification code share.
 * OnCreated reads the stored match count, picks the matchmaking provider, fills the labels, shows
 * the rewards and then follows friend challenges; OnDestroyed takes the listeners off. Whether the
 * player may start a match is worked out anew at each show. What has to survive a reload of the
 * menu is kept in Memory and not in fields.
 */
using Tarvik.Core.Rules.State;
using Tarvik.Foundation.Storage;
using Tarvik.Game.Menus.Controls;
using Tarvik.Game.Menus.Decorations;
using Tarvik.Game.Menus.Framework.Screens;
using Tarvik.Game.Online.Account;
using Tarvik.Game.Online.Matchmaking;
using Tarvik.Game.Online.Matchmaking.Friends;
using Tarvik.Game.Scenes;
using Tarvik.Protocol.Messages;

namespace Tarvik.Game.Menus.Main;

/// <summary>The hub of the menu: who the player is, what the last match paid, and the ways into the next.</summary>
public sealed partial class UIMainScreen : UIScreenBase
{
    public const string MatchesStartedKey = "matchesStartedCount";

    /// <summary>
    /// Assigned in OnCreated, as is the field below, so neither may be used before that.
    /// </summary>
    private IMatchmakingProvider mm = null!;
    private ChallengeInviteProvider challenges = null!;
    private int matchesStartedCount;

    public required Button PlayButton { get; init; }

    public required SceneObject DisabledPlayButton { get; init; }

    public required Label ReasonText { get; init; }

    public required Label Username { get; init; }

    public required Label MmrText { get; init; }

    public required UserCharacterPortrait UserCharacterPortrait { get; init; }

    public required SceneObject FirstWinBonusHolder { get; init; }

    public required SceneObject FriendsInvitationAvailable { get; init; }

    public required CameraNavigator CameraNavigator { get; init; }

    public required UIMatchmakingDialog MatchmakingDialog { get; init; }

    public required ToastMessage Toast { get; init; }

    /// <summary>
    /// StartIntroMatch stores 1 before the tutorial is loaded, so an intro match that was begun but
    /// not finished counts as played.
    /// </summary>
    public bool HasPlayedIntroMatch => matchesStartedCount > 0;

    private static Memory Remembered => Stage.Shared<Memory>();

    public override void OnShowStarted()
    {
        UpdatePlayButton();
        UserCharacterPortrait.SetPortrait();
    }

    /// <summary>
    /// A null obstacle means that play is possible. The text is overwritten either way, which also
    /// clears the message a failed search left there.
    /// </summary>
    public void UpdatePlayButton()
    {
        var obstacle = PlayCheck.Obstacle;
        PlayButton.Interactable = obstacle is null;
        DisabledPlayButton.Active = obstacle is not null;
        ReasonText.Text = obstacle ?? "";
    }

    // Controls of an earlier layout were bound to these three. The backend and the friend list do that work now.
    public void ActivateFirstWinOfDayBonus() { }

    public void InviteFriend(string friendUserId) { }

    public void JoinFriendChallenge() { }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Has to be read before the next test, which depends on it through HasPlayedIntroMatch.
        matchesStartedCount = LocalStorage.GetInt(MatchesStartedKey);
        // There is no return after the load: the rest of the set-up still runs, and OnDestroyed
        // relies on it for the invitation provider.
        if (HasPlayedIntroMatch && !UserSession.Current.HasReceivedStarterPack)
            Scene.Load(SceneNames.SelectTeam);

        mm = LoginScreen.TestLocally ? new LocalMatchmakingProvider() : new GameSparksMatchmakingProvider();
        MmrText.Text = $"{UserSession.Current.MMR}";
        Username.Text = UserSession.Current.DisplayName;
        ShowRewards();
        FollowFriendChallenges();
    }

    protected override void OnDestroyed()
    {
        // Harmless if no search was started, since removing a handler that is not there does
        // nothing. Left on, it would let a push reach a destroyed screen.
        UnregisterFirebaseNotificationListener();
        challenges.UnregisterFriendChallengeListeners();
    }

    private static void EnterOnlineMatch()
    {
        // A search has already dropped the old result at its Started status, but a friend's
        // challenge gets here without one.
        GameOverData.ResetLastGameOverData();
        Stage.Current.Vibrate();
        Scene.Load(SceneNames.InGame);
    }

    private static void EnterFriendChallenge(ChallengeStartedMessage message)
    {
        // Must be set before the match scene is loaded by the call below.
        MatchmakingSession.Current.SetData(message);
        EnterOnlineMatch();
    }

    private void FollowFriendChallenges()
    {
        challenges = ChallengeInviteProvider.Current;
        challenges.RegisterFriendChallengeListeners();
        challenges.OnChallengeInvitationReceived += (_, _) => UpdateInvitationBadge();
        challenges.OnChallengeInvitesChanged += _ => UpdateInvitationBadge();
        challenges.OnChallengeInvitesInitialized += _ => UpdateInvitationBadge();
        challenges.OnChallengeStarted += EnterFriendChallenge;
    }

    /// <summary>
    /// Asks the provider for its present state and ignores what the events carry, so their order
    /// does not matter.
    /// </summary>
    private void UpdateInvitationBadge() => FriendsInvitationAvailable.Active = challenges.HasInvitationPending;

    /// <summary>What one main screen leaves for the next.</summary>
    private sealed class Memory
    {
        /// <summary>
        /// Holds a single id: once another challenge ends, a push about the earlier one is looked
        /// into again.
        /// </summary>
        public string? LastEndedChallengeId { get; set; }

        public GameOverData? CreditedResult { get; set; }
    }
}
