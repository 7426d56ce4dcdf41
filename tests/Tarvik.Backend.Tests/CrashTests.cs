/*
 * Kills a real server process while a turn is on its way, starts another on the same data
 * directory and plays the match to its end. Resending the turn under its old id works whether or
 * not it was stored. The final balance then shows that the purchase and the match rewards counted
 * once.
 */
using Tarvik.Bots;
using Tarvik.Protocol.Commerce;
using Tarvik.Protocol.Wire;

namespace Tarvik.Backend.Tests;

public sealed class CrashTests : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("tarvik-crash-");

    [Fact]
    public async Task A_server_killed_in_mid_match_has_lost_nothing_it_acknowledged_and_plays_on()
    {
        using Bot ada = new("Ada"), bo = new("Bo");
        BotMatch match;
        BotSeat mover;
        ClientFrame inFlight;
        using (var doomed = await ServerProcess.StartAsync(data.FullName))
        {
            await Task.WhenAll(ada.SignIn(doomed.Address), bo.SignIn(doomed.Address));
            match = await BotMatch.ByQueue(ada, bo);
            for (var turn = 0; turn < 6; turn++) await match.PlayTurn();
            await ada.Do(new BuyVirtualGoodsRequest(Goods.CardPack, 1, Goods.Coins));

            // The kill may come before this turn is stored or after; nobody hears which.
            mover = match.Mover;
            inFlight = new ClientFrame("in flight", mover.Play());
            // Sent without waiting for a reply; leaving the block then ends the server.
            await mover.Bot.Wire.Send(WireFormat.Write(inFlight));
        }

        using var restarted = await ServerProcess.StartAsync(data.FullName);
        await Task.WhenAll(ada.Resume(restarted.Address), bo.Resume(restarted.Address));
        Assert.Null((await mover.Bot.Wire.Ask(inFlight.Id, WireFormat.Write(inFlight))).Errors);
        // Brings the local match up to date before play goes on.
        await match.Follow();

        var paid = (await match.PlayOut()).One.ScriptData;
        var account = await ada.SignIn(restarted.Address);
        Assert.Equal(0, paid.OverBy);
        // The pack used up the starting coins, so only the match's bonuses remain.
        Assert.Equal(paid.FinishGameBonus + paid.WinGameBonus + paid.WinOfTheDay, account.Coins);
        Assert.Equal("""{"CardPack":1}""", account.VirtualGoods);
    }

    public void Dispose() => data.Delete(recursive: true);
}
