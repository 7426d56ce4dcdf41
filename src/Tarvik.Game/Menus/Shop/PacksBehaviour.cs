/*
 * Keeps the shop's pack page in step with the number of unopened packs. OnStarted draws the page
 * and subscribes to the inventory, and FollowGoods then updates the label, the button and the pack
 * as the amount changes. IsOpening, set by the opening code, decides which face the button has and
 * holds back the next pack's entrance until the current one is done.
 */
using Tarvik.Game.Online.Commerce;
using Tarvik.Protocol.Commerce;

namespace Tarvik.Game.Menus.Shop;

/// <summary>The player's unopened packs, and the button that opens them one at a time.</summary>
public sealed partial class PacksBehaviour : Component
{
    public const string EnterTrigger = "enter";
    public const string OpenTrigger = "open";

    private const float ButtonScale = 0.75f;
    private const int FreePackCode = 3;

    private readonly Inventory inventory = Inventory.Current;
    private int code;

    /// <summary>The unopened pack's picture. Its parent also receives the revealed cards.</summary>
    public required Transform PackTransform { get; init; }

    public required SceneObject PackHolder { get; init; }

    public required Animator PackAnimator { get; init; }

    public required SceneObject NumberOfPacksHolder { get; init; }

    public required Label RemainingPacksLabel { get; init; }

    public required Label InstructionLabel { get; init; }

    public required Button OpenButton { get; init; }

    /// <summary>Takes the button's place while there is nothing to open.</summary>
    public required SceneObject NoPacksNote { get; init; }

    private int PackCount => inventory.GetAmountOf(Goods.CardPack);

    public void Code() => code++;

    /// <summary>
    /// Needs exactly three calls of Code beforehand: after two or four nothing is given, and the
    /// count starts over in each case.
    /// </summary>
    public void GivePack()
    {
        if (code == FreePackCode)
        {
            Inventory.GetFreeStarterPack();
            UpdateInstruction();
        }

        code = 0;
    }

    protected override void OnStarted()
    {
        Sounds.PackOpen.ReadAhead();
        Sounds.Coins.ReadAhead();
        inventory.OnGoodsAmountChanged += FollowGoods;
        RemainingPacksLabel.Text = $"{PackCount}";
        PackHolder.Active = PackCount > 0;
        UpdateInstruction();
    }

    protected override void OnDestroyed()
    {
        inventory.OnGoodsAmountChanged -= FollowGoods;
        // The page can go in the middle of a pack, with coins of unturned duplicates still owed.
        CreditUnseenDuplicates();
    }

    private void FollowGoods(string virtualId, int amount, int oldAmount)
    {
        if (virtualId != Goods.CardPack)
            return;

        RemainingPacksLabel.Text = $"{amount}";
        UpdateInstruction();
        // At zero the holder was hidden, so the first new pack has to be brought on. During an
        // opening EndOpening does that instead.
        if (oldAmount == 0 && !IsOpening)
            BringOnNextPack();
        // Going from 3 to 2, as when a pack is opened, stops here; from 2 to 3 goes on to the
        // sound and the punch.
        if (amount <= oldAmount)
            return;

        InterfaceSounds.Play(Sounds.Coins);
        // Brings a punch still running to its end, so that gains in quick succession do not start
        // from a half-scaled label.
        NumberOfPacksHolder.FinishTweens();
        NumberOfPacksHolder.Transform.PunchScale(0.6f, 0.5f, vibrato: 5);
    }

    private void BringOnNextPack()
    {
        PackHolder.Active = PackCount > 0;
        // With no packs left the holder is only hidden, and there is nothing to animate.
        if (PackHolder.Active)
            PackAnimator.Trigger(EnterTrigger);
    }

    private void UpdateInstruction()
    {
        var button = OpenButton.Transform;
        button.StopTweens();
        // Returns before the visibility is set below: opening the last pack brings the count to
        // zero, and hiding the pack and button then would break off the reveal.
        if (IsOpening)
        {
            InstructionLabel.Text = "Next";
            button.Scaled(0.73f).ScaleTo(ButtonScale, 0.3f, Ease.OutBack);
            return;
        }

        PackTransform.Object.Active = NumberOfPacksHolder.Active = button.Object.Active = PackCount > 0;
        NoPacksNote.Active = PackCount <= 0;
        InstructionLabel.Text = "Open";
        button.Scaled(0.6f).ScaleTo(ButtonScale, 0.4f, Ease.OutBack);
    }
}
