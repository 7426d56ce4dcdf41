/*
 * Holds back the overlay and the entrance of any new character or balloon by one delay, while
 * those handed on stay in view.
 */
namespace Tarvik.Game.Tutorial.Pieces;

/// <summary>A step of which nothing new shows for a while.</summary>
public sealed class DelayedTutorialPiece(float delay = 1) : DefaultTutorialPiece
{
    public override void OnStarted(Tutorial parent, TutorialPiece? previous)
    {
        Enter(parent, previous);
        CallAfter(delay, () => CreateFocus().StartFocus());
        ShowCharacterAndText();
    }

    public override void OnEnded(TutorialPiece? next)
    {
        // If the step ends within the delay, its pending calls would still bring these in
        // afterwards.
        CancelAllCalls();
        base.OnEnded(next);
    }

    protected override void OnShowObject(ShowType showType) => CallAfter(delay, () => base.OnShowObject(showType));
}
