/*
 * Runs the opening of one pack, from the first tap to the last card. TryPackOpening raises the
 * stage and asks the inventory for the cards; Tear receives them, and ShowFirstCard and each later
 * tap go through NextCard until EndOpening gives the page back. CanNextCard is the gate for taps:
 * a tap that acts shuts it, and a finished turn or the end of the opening reopens it. Coins still
 * owed sit in duplicateCards, and paying removes them, so they are credited once.
 */
using System.Collections;
using Tarvik.Core.Cards;
using Tarvik.Game.Menus.Controls;
using Tarvik.Protocol.Commerce;

namespace Tarvik.Game.Menus.Shop;

// The backend pays for a pack's duplicates as it opens it; here each is credited as it is shown.
public sealed partial class PacksBehaviour
{
    private const float TearSeconds = 0.6f;

    private List<ICard> cardsToOpen = [];
    /// <summary>
    /// Coins owed by card id, for duplicates not yet credited.
    /// </summary>
    private Dictionary<string, int> duplicateCards = [];
    /// <summary>
    /// Doubles as a position: the next card is at this number minus one. With five cards, index 4
    /// is turned first and index 0 last.
    /// </summary>
    private int cardsLeftInCurrentPack;
    private PacksCardBehaviour? currentPacksCardBehaviourInstance;

    /// <summary>The card to turn next, painted ahead while the one before is on show.</summary>
    private PacksCardBehaviour? nextPacksCardBehaviourInstance;

    public required SceneObject PackParticle { get; init; }

    public required Func<PacksCardBehaviour> PacksCardBehaviourTemplate { get; init; }

    public required PackTheatre Theatre { get; init; }

    public required ToastMessage Toast { get; init; }

    public bool IsOpening { get; private set; }

    /// <summary>Whether a tap would act now.</summary>
    public bool CanNextCard { get; private set; } = true;

    public void TryPackOpening()
    {
        // The number of packs matters only for a new opening; the cards of the last pack must
        // still turn when it has dropped to zero.
        if (!CanNextCard || (!IsOpening && PackCount <= 0))
            return;

        // Shut before the request leaves, so a second tap while the reply is pending cannot open
        // another pack.
        CanNextCard = false;
        if (IsOpening)
        {
            NextCard();
            return;
        }

        Theatre.Raise();
        inventory.OpenCardPack(Goods.CardPack, Tear, GiveUp);
    }

    private void Tear(List<ICard> cards, Dictionary<string, int> duplicates)
    {
        (IsOpening, cardsToOpen, cardsLeftInCurrentPack, duplicateCards) = (true, cards, cards.Count, duplicates);
        if (IsDestroyed)
        {
            CreditUnseenDuplicates();
            return;
        }

        UpdateInstruction();
        PackAnimator.Trigger(OpenTrigger);
        InterfaceSounds.Play(Sounds.PackOpen);
        // Reversed because the stage counts up from the first place while the cards here are taken
        // from the end: A, B, C are turned as C, B, A.
        Theatre.LayOut(Enumerable.Reverse(cards).ToList());
        StartRoutine(PrepareNextCardSoon());
        PackParticle.Active = true;
        PackParticle.Transform.Scaled(1).At(0, 0).ScaleTo(3, 0.5f, Ease.OutBack);
        CallAfter(TearSeconds, ShowFirstCard);
    }

    private void GiveUp(string reason)
    {
        if (IsDestroyed)
            return;

        // Also lowers the stage and reopens the gate, both changed by the tap before the request
        // failed.
        EndOpening();
        Toast.Show(reason, 2.5f);
    }

    private void ShowFirstCard()
    {
        NumberOfPacksHolder.Active = false;
        NextCard();
    }

    private void NextCard()
    {
        currentPacksCardBehaviourInstance?.Remove();
        currentPacksCardBehaviourInstance = null;
        if (cardsLeftInCurrentPack == 0)
        {
            EndOpening();
            return;
        }

        UpdateInstruction();
        // Must come before the count is lowered: PrepareCard reads the same index as the line that
        // takes the card. With three left, both use index 2.
        var shown = currentPacksCardBehaviourInstance = nextPacksCardBehaviourInstance ?? PrepareCard();
        nextPacksCardBehaviourInstance = null;
        var card = cardsToOpen[--cardsLeftInCurrentPack];
        var isDuplicate = duplicateCards.TryGetValue(card.Id, out var coins);
        shown.Object.FindBelow<PaintedAhead>()!.Detach();
        shown.SetDuplicate(coins);
        // Crediting waits for the end of the turn. If the scene goes before that, the entry is
        // still there for CreditUnseenDuplicates.
        shown.StartAnimation(isDuplicate, () =>
        {
            Credit(card.Id);
            CanNextCard = true;
        });
        Theatre.Celebrate(card);
        StartRoutine(PrepareNextCardSoon());
    }

    /// <summary>Spawns the card to turn next in the frame after, since the one that tears the pack or turns a card is full.</summary>
    private IEnumerator PrepareNextCardSoon()
    {
        yield return null;
        // Checked after the wait, as the opening may have ended meanwhile. A card that is already
        // prepared is kept.
        if (IsOpening && cardsLeftInCurrentPack > 0)
            nextPacksCardBehaviourInstance ??= PrepareCard();
    }

    private PacksCardBehaviour PrepareCard()
    {
        var next = PacksCardBehaviourTemplate();
        next.With(new PaintedAhead());
        next.Spawn(PackTransform.Parent).SetCard(cardsToOpen[cardsLeftInCurrentPack - 1], coins: 0);
        return next;
    }

    private void EndOpening()
    {
        nextPacksCardBehaviourInstance?.Remove();
        nextPacksCardBehaviourInstance = null;
        // Adds nothing after a pack shown to its end, since each turn has removed its own entry.
        CreditUnseenDuplicates();
        (IsOpening, CanNextCard, PackParticle.Active) = (false, true, false);
        Theatre.Lower();
        // Needs IsOpening to be false by now, or the button would go on saying "Next".
        UpdateInstruction();
        BringOnNextPack();
    }

    private void Credit(string cardId)
    {
        if (!duplicateCards.Remove(cardId, out var coins))
            return;

        inventory.IncreaseMainCurrency(coins);
        InterfaceSounds.Play(Sounds.Coins);
    }

    // A friend's challenge, for one, can end the scene in the middle of a pack.
    private void CreditUnseenDuplicates()
    {
        // Clearing makes a repeated call add zero, so both the end of an opening and the
        // destruction of the page can call this.
        inventory.IncreaseMainCurrency(duplicateCards.Values.Sum());
        duplicateCards.Clear();
    }
}
