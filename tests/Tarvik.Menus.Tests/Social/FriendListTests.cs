/*
 * Runs the friend list and its challenges from both sides: the game plays the user, and a
 * TestPlayer on the same backend plays the friend. Befriend adds the friend before it opens the
 * list and allows the name to be shared, and leaves the dialog open for the steps that follow. Tap
 * lets half a second pass after each press, while game.Tap is used where the test does its own
 * waiting. What the player sees is read from the scene: the rows, the waiting sign and the
 * invitation badge.
 */
using System.Numerics;
using Tarvik.Game.Menus.Social;
using Tarvik.Game.Online.Account;
using Tarvik.Game.Online.Matchmaking.Friends;
using Tarvik.Game.Scenes;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Services.Backend;
using Tarvik.Protocol.Matches;
using Tarvik.Testing;
using Tarvik.Testing.Network;

namespace Tarvik.Menus.Tests.Social;

public sealed class FriendListTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();

    public FriendListTests() => game.FrameSeconds = 1 / 30f;

    private static List<UIFriendListRow> Rows => Scene.All<UIFriendListRow>();

    private static bool IsOpen => Scene.Find<UIFriendListDialog>() is not null;

    private static bool IsWaiting => Scene.FindObject("Awaiting answer") is not null;

    private static bool HasBadge => Scene.FindObject("Invitation badge") is not null;

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_empty_list_says_why_and_friends_appear_once_whenever_the_list_arrives()
    {
        // The empty list has two reasons. Without the shared name it asks for that; after Allow it
        // says that nobody else is there.
        Tap("Friends button", "Not now");
        Assert.True(game.Shows("once you share your name"));
        Tap("Close", "Friends button", "Allow");
        Assert.True(game.Shows("Nobody else"));

        game.AddPlayer("Ada");
        // Opens the list twice after Ada has joined, so rows added again on each opening would
        // show her name twice.
        Tap("Close", "Friends button", "Close", "Friends button");
        Assert.Equal(["Ada"], Rows.Select(row => row.NameText.Text));
        Assert.False(game.Shows("Nobody else"));

        game.Load(SceneNames.Menu);
        game.RunFor(1);
        Tap("Friends button");
        Assert.Equal(["Ada"], Rows.Select(row => row.NameText.Text));
    }

    [Fact]
    public void A_challenge_holds_the_dialog_open_until_it_is_withdrawn_declined_or_played()
    {
        var friend = Befriend();
        Tap("Challenge");
        // A tap beside the dialog, which must not close it while a challenge awaits its answer.
        game.Tap(new Vector2(100, 60));
        game.RunFor(0.5f);
        Assert.True(IsWaiting);
        Tap("Withdraw");
        Assert.False(IsWaiting || HasBadge);

        Tap("Challenge");
        game.Load(SceneNames.Menu);
        game.RunFor(1);
        // No tap has opened the friend list since the menu was loaded anew, so the waiting dialog
        // must have come back by itself.
        Assert.True(IsWaiting);
        friend.Decline(friend.AwaitInvitation());
        game.RunFor(0.2f);
        Assert.True(IsOpen && !IsWaiting);

        Tap("Challenge");
        friend.Accept(friend.AwaitInvitation());
        game.RunUntilScene(SceneNames.InGame);
    }

    [Fact]
    public void An_invitation_shows_on_the_main_screen_until_it_is_withdrawn_declined_or_played()
    {
        var friend = Befriend();
        Tap("Close");
        // Calls Invite directly, since the challenge it returns is needed for the withdrawal.
        var challenge = friend.Invite(UserSession.Current.UserId);
        Tap("Friends button");
        Assert.Equal((true, ChallengeInviteState.Received), (HasBadge, Rows[0].InviteState));
        friend.Withdraw(challenge);
        game.RunFor(0.2f);
        Assert.Equal((false, ChallengeInviteState.None), (HasBadge, Rows[0].InviteState));

        Invited(by: friend);
        Tap("Decline");
        Assert.Equal((false, ChallengeInviteState.None), (HasBadge, Rows[0].InviteState));

        // This player joined after the list was fetched, so the invitation itself must bring the
        // second row. The first friend's invitation has been declined, which leaves one to accept.
        Invited(by: game.AddPlayer("Latecomer"));
        Assert.Equal(2, Rows.Count);
        game.Tap("Accept");
        game.RunUntilScene(SceneNames.InGame);
    }

    [Fact]
    public void A_challenge_with_an_unfit_deck_is_sent_once_and_comes_back_with_the_reason()
    {
        Befriend();
        UserDeck.ChangeDeck("1");
        // Holds back the first answer, so that the second tap on Challenge falls while the request
        // is still open.
        game.Network.Incoming = OnceToReplyOf<InviteRequest>(Fate.Late);
        Tap("Challenge", "Challenge");
        game.RunUntil(() => game.Shows("Need 1 Goalie!"), withinSeconds: 3);

        Assert.Single(game.Network.Sent.OfType<InviteRequest>());
        Assert.True(Rows[0].InviteButton.Interactable && !IsWaiting);
    }

    [Fact]
    public void An_invitation_that_cannot_be_accepted_says_why_and_stays()
    {
        // The argument runs first, so the dialog is already open when the invitation arrives.
        Invited(by: Befriend());
        // Longer frames get through the wait for the timeout in fewer steps: 25 seconds take 100
        // frames instead of 750.
        game.FrameSeconds = 0.25f;
        // Unlike OnceTo, this drops each accept request, repeated ones too, so only the timeout
        // can end the attempt.
        game.Network.Outgoing = request => request is AcceptInviteRequest ? Fate.Drop : Fate.Pass;
        Tap("Accept");

        game.RunUntil(() => game.Shows(BackendClient.TimeoutText), withinSeconds: 25);
        // The row must be back as it was before the tap, with a button that works, so the player
        // can try again.
        Assert.True(Rows[0] is { InviteState: ChallengeInviteState.Received, AcceptButton.Interactable: true });
    }

    private TestPlayer Befriend()
    {
        var friend = game.AddPlayer();
        Tap("Friends button", "Allow");
        return friend;
    }

    private void Invited(TestPlayer by)
    {
        by.Invite(UserSession.Current.UserId);
        game.RunFor(0.5f);
    }

    private void Tap(params string[] names)
    {
        foreach (var name in names)
        {
            game.Tap(name);
            game.RunFor(0.5f);
        }
    }
}
