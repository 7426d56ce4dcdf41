namespace Tarvik.Game.MatchView.Hands;

/// <summary>The opponent's hand, as a row of card backs that drop in, lift out and now and then fidget.</summary>
/// <param name="opponentCardTemplate">Its first child is the image that moves.</param>
public sealed class OpponentHand(StackLayout horizontalLayout, Func<SceneObject> opponentCardTemplate) : Component
{
    private const float OutOfSight = 80;

    private readonly Stack<SceneObject> cardsInHand = [];

    public int Cards => cardsInHand.Count;

    /// <param name="callback">Called when the card has dropped in.</param>
    public void AddCardToHand(Action? callback = null)
    {
        var back = opponentCardTemplate().Spawn(horizontalLayout);
        cardsInHand.Push(back);
        UpdateSpacing();

        // The callback may release the rules engine, so it hangs on the hand: the image's tweens can be stopped.
        ImageOf(back).At(0, OutOfSight).MoveLocalY(0, 0.4f, Ease.OutBack);
        this.Linger(0.4f).Then(callback);
    }

    /// <param name="callback">Called when the card has been lifted out; at once if there is none.</param>
    public void RemoveCardToHand(Action? callback = null)
    {
        if (!cardsInHand.TryPop(out var back))
        {
            callback?.Invoke();
            return;
        }

        CancelCall(nameof(Fidget));
        ImageOf(back).StopTweens();
        ImageOf(back).MoveLocalY(OutOfSight, 0.5f, Ease.InBack).Then(callback).Then(() =>
        {
            back.Destroy();
            UpdateSpacing();
            CancelCall(nameof(Fidget));
            CallAfter(Dice.Next(3, 10), Fidget);
        });
    }

    private static Transform ImageOf(SceneObject back) => back.Transform.Children[0];

    private static void Lift(Transform image, float pause, Action? then = null) =>
        image.MoveLocalY(20, 0.2f, Ease.OutBack).Then(() => image.MoveLocalY(0, 0.2f).After(pause).Then(then));

    private void UpdateSpacing() => horizontalLayout.Spacing = Cards * 10 - 250;

    private void Fidget()
    {
        CallAfter(Dice.Next(5, 12), Fidget);
        if (Cards == 0)
            return;

        var (chosen, pause) = (Dice.Next(0, Cards), Dice.Next(0, 4));
        var images = cardsInHand.Select(ImageOf).ToArray();
        foreach (var image in images)
        {
            image.StopTweens();
            image.MoveLocalY(0, 0.2f);
        }

        if (Dice.Next(0, 2) == 0)
            Lift(images[chosen], pause);
        else if (images.Length >= 2)
            Lift(images[chosen], 0.3f, then: () => LiftIfHeld(images[chosen == 0 ? 1 : chosen - 1]));
    }

    private void LiftIfHeld(Transform image)
    {
        if (cardsInHand.Any(back => ImageOf(back) == image))
            Lift(image, 0.3f);
    }
}
