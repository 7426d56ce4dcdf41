using Tarvik.Backend.Accounts;
using Tarvik.Backend.Configuration;
using Tarvik.Core.Rules.State;
using Tarvik.Protocol.Messages;

namespace Tarvik.Backend.Matches;

/// <summary>What the end of a match does to its players' accounts.</summary>
internal sealed class Rewards(AccountBook accounts, RewardSettings settings, TimeProvider clock)
{
    /// <summary>Pays both people of a match, or the one who played the computer, and gives each their message.</summary>
    /// <param name="loserId">Null for a draw.</param>
    public List<(string AccountId, MatchResultMessage Message)> Settle(Deal deal, string? loserId, GameOverReason reason)
    {
        var people = deal.People.Select(id => accounts.Find(id)!).ToList();
        var ratings = people.ConvertAll(account => account.Rating);

        // The computer counts as an equal.
        return [.. people.Select((account, seat) => (account.Id, Settle(account, ratings[^(seat + 1)], loserId, reason)))];
    }

    private MatchResultMessage Settle(Account account, int rivalRating, string? loserId, GameOverReason reason)
    {
        var (won, lost) = (loserId is not null && loserId != account.Id, loserId == account.Id);
        var hasLeft = lost && reason != GameOverReason.Finish;
        var ratingGain = Math.Max(-account.Rating, RatingChange(account.Rating, rivalRating, score: won ? 1 : lost ? 0 : 0.5));
        var winCoins = won ? settings.WinCoins : 0;
        var finishCoins = hasLeft ? 0 : settings.FinishCoins;
        var dailyCoins = won ? ClaimWinOfTheDay(account) : 0;
        var expGain = hasLeft ? 0 : won ? settings.WinExp : lost ? settings.LossExp : settings.DrawExp;

        account.Rating += ratingGain;
        account.Coins += winCoins + finishCoins + dailyCoins;
        AddExp(account, expGain);
        accounts.Save(account);

        var result = new MatchResult(
            account.Rating, ratingGain, winCoins, finishCoins, dailyCoins, (int)reason, account.Level, account.Exp, expGain);
        if (won) return new ChallengeWonMessage(result);
        return lost ? new ChallengeLostMessage(result) : new ChallengeDrawnMessage(result);
    }

    /// <summary>Elo's formula.</summary>
    private int RatingChange(int rating, int rivalRating, double score) =>
        (int)Math.Round(settings.RatingStake * (score - 1 / (1 + Math.Pow(10, (rivalRating - rating) / 400.0))));

    private int ClaimWinOfTheDay(Account account)
    {
        var now = clock.GetUtcNow();
        if (now < account.WinOfTheDayResetAt) return 0;

        account.WinOfTheDayResetAt = now.AddHours(settings.WinOfTheDayHours);
        return settings.WinOfTheDayCoins;
    }

    /// <summary>As on the experience bar, reaching the threshold exactly fills the level without leaving it.</summary>
    private static void AddExp(Account account, int gain)
    {
        for (account.Exp += gain; account.Exp > Threshold(account.Level); account.Level++)
            account.Exp -= Threshold(account.Level);

        static int Threshold(int level) => 50 * level + 50;
    }
}
