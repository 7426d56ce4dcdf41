/*
 * Plays online matches in a row between the running game and a scripted rival, while a gremlin
 * disturbs both networks, and lists what went wrong. Play keeps one run for the whole series, so
 * accounts and connections carry over from match to match. PlayMatch reads both accounts, plays
 * with the gremlin awake, puts it to sleep, reads the accounts again and only then compares
 * boards, turns and rewards. Decks, game and gremlin draw on the same seed.
 */
using Tarvik.Content;
using Tarvik.Core.Cards;
using Tarvik.Core.Rules.State;
using Tarvik.Game.Online.Account;
using Tarvik.Platform.Services;
using Tarvik.Protocol.Accounts;
using Tarvik.Protocol.Messages;
using Tarvik.Simulation;

namespace Tarvik.Testing.Chaos;

/// <summary>The game's own transport against a scripted player and a real backend, with a gremlin in the wires.</summary>
public sealed class ChaosRun : IDisposable
{
    private const float LongestMatchSeconds = 900;

    private readonly TestGame game;
    private readonly TestPlayer rival;
    private readonly Gremlin gremlin;
    private readonly Random dice;

    private ChaosRun(int seed)
    {
        dice = new Random(seed);
        game = TestGame.Start(new TestGameSetup
        {
            HasBareScenes = true,
            Seed = seed,
            Backend = new() { NewAccounts = new() { OwnsAllCards = true, Level = 9 }, Matchmaking = new() { RatingGap = 9999 } },
        });
        game.FrameSeconds = 0.1f;
        rival = game.AddPlayer();
        gremlin = new Gremlin(game.World, seed, game.Network, rival.Network);
        // Gives the gremlin its turn before each frame, including those that run while it is
        // asleep.
        game.OnBeforeFrame += gremlin.RunFrame;
    }

    /// <summary>Plays matches one after another, as in one evening. After a stall the rest are not played.</summary>
    public static List<ChaosFinding> Play(int seed, int matches)
    {
        using var run = new ChaosRun(seed);
        var findings = new List<ChaosFinding>();
        for (var match = 1; match <= matches; match++)
        {
            try
            {
                findings.AddRange(run.PlayMatch().Select(found => new ChaosFinding(seed, match, found.Harm, found.Detail)));
            }
            catch (TimeoutException stall)
            {
                // Keeps the findings so far and ends the series, as the next match would start
                // from a game left in the middle of this one.
                return [.. findings, new ChaosFinding(seed, match, Harm.Stalled, stall.Message)];
            }
        }

        return findings;
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Checks the rating twice, as a gain and as a total. Coins have only a gain: with bonuses of
    /// 50, 20 and 0, an account of 100 must end at 170. Gives null if everything agrees.
    /// </summary>
    private static string? CheckAccount(LoginData before, MatchResult result, LoginData after) =>
        after.Coins - before.Coins == result.WinGameBonus + result.FinishGameBonus + result.WinOfTheDay
        && (after.Mmr - before.Mmr, after.Mmr, after.Level, after.Exp) == (result.MmrGain, result.Mmr, result.Level, result.Exp)
            ? null
            : $"{result} took {before.Coins} coins to {after.Coins}, and a rating of {before.Mmr} to {after.Mmr}.";

    private List<(Harm Harm, string Detail)> PlayMatch()
    {
        var before = ReadAccounts();
        var messages = new List<Message>();
        // Collects this match's messages for the reward check below. The handler is removed before
        // the match is judged, so the next match starts with a list of its own.
        GameServices.Backend.OnMessage += messages.Add;
        gremlin.IsAwake = true;

        rival.Deck = [.. AnyDeck().Select(card => card.Id)];
        var player = ProxyPlayer.FindOnlineMatch(game, rival, AnyDeck(), dice.Next());
        var refusals = new List<string>();
        player.Proxy.Provider.OnTakeTurnError += refusals.Add;
        // Kept because the rival may still hold the result of the match before. Comparing ids
        // makes the wait end on this match's result.
        var matchId = player.OnlineProvider.ActiveChallengeId;
        game.RunUntil(() => player.Results.Count > 0 && rival.Result?.ChallengeId == matchId, LongestMatchSeconds);

        // The result can overtake the last acknowledgement, behind which the last turn is still waiting.
        gremlin.IsAwake = false;
        // With the gremlin asleep, waits until no durable request is left, so that the accounts
        // are read after the last turn has been acknowledged.
        game.RunUntil(() => GameServices.Backend.DurableRequests.Count == 0, withinSeconds: 30);
        var after = ReadAccounts();
        // Delivers recent messages a second time on purpose. A result that is announced again adds
        // to the player's results, which the count below reports.
        player.ReplayRecentMessages(game);
        GameServices.Backend.OnMessage -= messages.Add;
        player.Object.Destroy();

        // The wait above ended with at least one result, so the first exists. The session is read
        // here to show whether the game itself took over the new rating and experience.
        var (result, session) = (player.Results[0], UserSession.Current);
        (Harm Harm, string? Detail)[] checks =
        [
            (Harm.Stalled, result.Reason == GameOverReason.Finish ? null : $"The match ended by {result.Reason}."),
            (Harm.Diverged, BoardCheck.FindDifference(player.Board, rival.Board!)),
            (Harm.Diverged, result.Outcome == OutcomeOn(player.Board) ? null : $"The board does not say {result.Outcome}."),
            (Harm.LostTurn, refusals.FirstOrDefault()),
            (Harm.LostTurn, player.TurnsEnded == rival.TurnsRelayed ? null : $"{player.TurnsEnded} of {rival.TurnsRelayed} ran."),
            (Harm.WrongReward, player.Results.Count == 1 ? null : "The result was announced again."),
            (Harm.WrongReward, (session.MMR, session.Exp) == (after.Own.Mmr, after.Own.Exp) ? null : "The session is stale."),
            (Harm.WrongReward, CheckAccount(before.Own, messages.OfType<MatchResultMessage>().First().ScriptData, after.Own)),
            (Harm.WrongReward, CheckAccount(before.Rivals, rival.Result!.ScriptData, after.Rivals)),
        ];
        // A check without detail has passed. One match can yield several findings, even of the
        // same harm.
        return [.. checks.Where(check => check.Detail is not null).Select(check => (check.Harm, check.Detail!))];
    }

    /// <summary>
    /// Seen from the game's own player: a win for the rival is a loss, and no winner is a draw.
    /// </summary>
    private GameOverOutcome OutcomeOn(Board board) =>
        board.Winner is null ? GameOverOutcome.Draw : board.Winner == rival.Id ? GameOverOutcome.Lose : GameOverOutcome.Win;

    private List<ICard> AnyDeck() => [.. StarterPacks.DeckOf(StarterPacks.Teams[dice.Next(StarterPacks.Teams.Count)])];

    /// <summary>
    /// Reads an account by signing in again with its token, since the answer carries coins, rating,
    /// level and experience. Both sides must be authenticated first, which may take a moment after
    /// a disturbed match.
    /// </summary>
    private (LoginData Own, LoginData Rivals) ReadAccounts()
    {
        game.RunUntil(() => GameServices.Backend.IsAuthenticated && rival.Client.IsAuthenticated, 30);
        var own = game.Ask(GameServices.SignIn.Token!.ToRequest(CardSet.Version));
        return (own.ScriptData!, rival.Ask(rival.Token.ToRequest(CardSet.Version)).ScriptData!);
    }
}
