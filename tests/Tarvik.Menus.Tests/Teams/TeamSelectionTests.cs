/*
 * Takes a new account through the choice of its first team: the divisions, the carousel of teams,
 * the request for the starter pack and the reveal of its cards. The constructor waits until the
 * selection scene has settled, so each test starts at the list of divisions. TapAndSettle walks
 * through the screens and waits out their movement, while tests of quick tapping use game.Tap to
 * leave that wait out. RevealAll needs a reveal that has already begun.
 */
using Tarvik.Content;
using Tarvik.Core.Cards;
using Tarvik.Game.Menus.Teams;
using Tarvik.Game.Online.Account;
using Tarvik.Game.Scenes;
using Tarvik.Game.Theme.Cards;
using Tarvik.Platform.Engine.Hosting;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Visuals;
using Tarvik.Protocol.Accounts;
using Tarvik.Testing;
using Tarvik.Testing.Network;

namespace Tarvik.Menus.Tests.Teams;

public sealed class TeamSelectionTests : IDisposable
{
    /// <summary>
    /// Not readonly, because one test replaces it with the restarted game. No starter team is set
    /// for new accounts here, and that leads to the selection scene.
    /// </summary>
    private TestGame game = TestGame.Start(new() { Backend = new() });

    public TeamSelectionTests()
    {
        game.RunUntilScene(SceneNames.SelectTeam);
        game.RunFor(1);
    }

    /// <summary>
    /// Looks among inactive objects too, so the carousel is found even while it is hidden.
    /// </summary>
    private static TeamSelection Carousel => Scene.Find<TeamSelection>(includeInactive: true)!;

    private static bool IsRevealing => Scene.Find<SelectTeamPackBehaviour>() is not null;

    /// <summary>
    /// Counts by event key, since a LogEventRequest can carry other events as well.
    /// </summary>
    private int RequestsSent =>
        game.Network.Sent.Count(sent => sent is LogEventRequest { EventKey: LogEventRequest.SelectStarterPack });

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_chosen_team_is_shown_card_by_card_and_is_the_deck_from_then_on()
    {
        TapAndSettle("Atlantic division", "Next team", "Select team");
        // The starter pack also holds cards from outside the team. Only the team's own are
        // expected in the line at the end of the reveal.
        var ownCards = StarterPacks.For(Team.Snowflakes).Where(card => card.Team == Team.Snowflakes).Select(card => card.Name);

        Assert.Equal(ownCards, RevealAll());
        game.Tap(ScreenSpace.Center);
        game.RunUntilScene(SceneNames.Menu);
        // A new login has to bring the deck and the cards from the backend, so the checks below
        // don't rest on what the first run remembered.
        game = game.Restart().SignIn();
        game.RunFor(0.5f);

        Assert.Equal(SceneNames.Menu, Scene.Name);
        Assert.Equal(StarterPacks.DeckOf(Team.Snowflakes).Select(card => card.Id).Order(), UserDeck.Current.Cards.Order());
        Assert.All(StarterPacks.For(Team.Snowflakes), card => Assert.True(UserSession.Current.HasCard(card.Id)));
    }

    [Fact]
    public void A_division_above_the_players_level_can_be_looked_at_but_not_joined()
    {
        Assert.True(game.Shows("Requires LVL: 3") && game.Shows("Coming Soon"));
        TapAndSettle("Metro division", "Select team");

        Assert.True(game.Shows("Select Team <size=28>(Requires Lvl: 3)</size>"));
        // The tap on Select team was made, yet no request may have gone out for a locked division.
        Assert.Equal((Team.Eagles, 0), (Carousel.CurrentSelectedTeam, RequestsSent));

        TapAndSettle("Back", "Atlantic division", "Select team");
        Assert.True(IsRevealing);
    }

    [Fact]
    public void Quick_taps_on_the_arrows_all_count_and_leave_everything_in_its_place()
    {
        TapAndSettle("Atlantic division");
        var home = Places();
        // Seven steps back and five forward come to two back. The pause grows from 0 to 0.44
        // seconds, so the taps fall at different points of the carousel's movement.
        foreach (var (index, arrow) in Enumerable.Repeat("Previous team", 7).Concat(Enumerable.Repeat("Next team", 5)).Index())
        {
            game.Tap(arrow);
            game.RunFor(index * 0.04f);
        }

        game.RunFor(1);
        Assert.Equal(Team.Vedozovo, Carousel.CurrentSelectedTeam);
        // Another team is selected, but the pieces must stand where they stood and be as opaque as
        // before. The boxed pairs compare by value.
        Assert.Equal(home, Places());

        static object[] Places() =>
            [.. Carousel.Transform.Children.Select(piece => (piece.AnchoredPosition, piece.Object.Opacity))];
    }

    [Fact]
    public void The_reveal_waits_for_the_pack_and_a_second_tap_asks_for_no_second()
    {
        TapAndSettle("Atlantic division");
        game.Network.Incoming = OnceToReplyOf<LogEventRequest>(Fate.Late);
        // Aimed once for both taps, since after the first one the button may no longer be there to
        // aim at.
        var button = Aim.At(Scene.FindObject("Select team")!);
        game.Tap(button);
        game.Tap(button);
        game.RunFor(1.5f);
        Assert.False(IsRevealing || UserSession.Current.HasReceivedStarterPack);

        game.RunUntil(() => IsRevealing, withinSeconds: 2);
        Assert.Equal(1, RequestsSent);
    }

    [Fact]
    public void A_failure_returns_to_the_carousel_and_the_next_try_shows_the_pack_that_was_really_granted()
    {
        // Only the answer is turned into a refusal. The backend has by then granted the pack of
        // the division's first team, the Storm.
        game.Network.Refuse<LogEventRequest>("Lost on the way.");
        TapAndSettle("Atlantic division", "Select team");
        Assert.True(game.Shows("could not be chosen"));
        Assert.False(IsRevealing || UserSession.Current.HasReceivedStarterPack);

        game.Network.Forge = null;
        TapAndSettle("Next team", "Select team");

        // The second try asked for the next team, but the first grant stands, so the reveal must
        // show the Storm and not the team just picked.
        Assert.True(game.Shows("Meet the Storm"));
        Assert.NotEmpty(RevealAll());
    }

    /// <summary>Taps as fast as a player can, and gives the names of the cards that end up in line.</summary>
    private List<string> RevealAll()
    {
        // Stops at the closing text. The limit of 100 taps keeps a reveal that never ends from
        // hanging the test.
        for (var taps = 0; taps < 100 && !game.Shows("TAP TO CONTINUE"); taps++)
            game.Tap(ScreenSpace.Center);
        var line = Scene.Find<SelectTeamPackBehaviour>()!.PositionHolder;
        return line.AllBelow<CardFace>().ConvertAll(card => card.TitleLabel.Text);
    }

    private void TapAndSettle(params string[] names)
    {
        foreach (var name in names)
        {
            game.Tap(name);
            game.RunFor(1.7f);
        }
    }
}
