/*
 * Pairs two bots through the queue or a challenge and plays their match over the wire. A mover
 * plays on its own board first and hands the turn in; then both seats read the relayed turn, and
 * only the other one replays it. This keeps the two boards in step, which is why asking One's
 * board is enough to tell whose turn it is.
 */
using Tarvik.Core.Rules.Turns;
using Tarvik.Protocol.Matches;
using Tarvik.Protocol.Messages;

namespace Tarvik.Bots;

/// <summary>Both sides of a match between two bots.</summary>
public sealed record BotMatch(BotSeat One, BotSeat Two)
{
    public BotSeat Mover => One.IsToMove ? One : Two;
    public BotSeat Waiter => One.IsToMove ? Two : One;
    public bool IsOver => One.Board.IsMatchOver;

    public static async Task<BotMatch> ByQueue(Bot one, Bot two, int seed = 1)
    {
        await one.Search();
        await two.Search();
        return await Seat(one, two, seed);
    }

    public static async Task<BotMatch> ByChallenge(Bot challenger, Bot friend, int seed = 1)
    {
        var id = await challenger.Invite(friend);
        // Next throws on a message of another kind, so each one has to be read in the order in
        // which it comes.
        await friend.Next<ChallengeIssuedMessage>();
        await friend.Do(new AcceptInviteRequest(id, friend.ChosenDeck));
        await challenger.Next<ChallengeAcceptedMessage>();
        return await Seat(challenger, friend, seed);
    }

    /// <summary>
    /// The complement gives the second seat a seed of its own: 1 becomes -2.
    /// </summary>
    public static async Task<BotMatch> Seat(Bot one, Bot two, int seed = 1) =>
        new(await BotSeat.Take(one, seed), await BotSeat.Take(two, ~seed));

    /// <returns>The record as it was relayed.</returns>
    public async Task<UserTurnData> PlayTurn()
    {
        var mover = Mover;
        await mover.Bot.Do(mover.Play());
        return await Follow();
    }

    public async Task<UserTurnData> Follow()
    {
        await One.Follow();
        return await Two.Follow();
    }

    public async Task<(MatchResultMessage One, MatchResultMessage Two)> PlayOut()
    {
        while (!IsOver) await PlayTurn();
        return await Results();
    }

    public async Task<(MatchResultMessage One, MatchResultMessage Two)> Results() =>
        (await One.Bot.Next<MatchResultMessage>(), await Two.Bot.Next<MatchResultMessage>());
}
