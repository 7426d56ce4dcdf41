/*
 * Grants a free card pack and a starter team's cards, with a mark on the account recording each
 * gift. GiveFreePack refuses a second call, whereas Select answers a repeat with the cards of the
 * team already stored, whatever team is named this time.
 */
using Tarvik.Backend.Accounts;
using Tarvik.Content;
using Tarvik.Core.Cards;
using Tarvik.Protocol.Accounts;
using Tarvik.Protocol.Commerce;

namespace Tarvik.Backend.Commerce;

/// <summary>The two gifts that an account gets once each.</summary>
internal sealed class Starters(AccountBook accounts, DivisionLocks locks)
{
    public EventReply GiveFreePack(Account account)
    {
        if (account.HasReceivedFreePack) throw new Refusal("You have had your free pack.");

        account.HasReceivedFreePack = true;
        account.AddGoods(Goods.CardPack, 1);
        accounts.Save(account);
        return new EventReply();
    }

    public EventReply Select(Account account, string? chosenPack)
    {
        if (account.StarterTeam is null)
        {
            var pack = StarterPacks.Find(chosenPack) ?? throw new Refusal("That team has no starter pack.");
            // The whole pack is checked before the account is touched, so a refusal leaves no team
            // stored and no cards unlocked.
            foreach (var card in pack) locks.RequireOpen(card.Division, account.Level);

            account.StarterTeam = Enum.Parse<Team>(chosenPack!);
            account.Unlock(pack.Select(card => card.Id));
            accounts.Save(account);
        }

        var granted = StarterPacks.For(account.StarterTeam.Value);
        return new EventReply { ScriptData = new EventData(Cards: [.. granted.Select(card => card.Id)]) };
    }
}
