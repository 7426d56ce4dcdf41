using Tarvik.Game.Tutorial.Presentation;

namespace Tarvik.Game.Tutorial.Pieces;

/// <summary>A step whose character pops in and whose balloon swings in, at once.</summary>
public class DefaultTutorialPiece : TutorialPiece
{
    /// <summary>Whether a character that is still growing jumps to its full size before it shrinks.</summary>
    protected virtual bool FinishesCharacterTweens => true;

    protected override void OnShowObject(ShowType showType)
    {
        if (showType == ShowType.Character)
            Character?.PopIn();
        else
            Text?.SwingIn();
    }

    protected override void OnHideObject(ShowType showType)
    {
        if (showType == ShowType.Text)
        {
            Text?.SwingOut();
            return;
        }

        // Left running, the longer entrance would outlast the exit and leave the character standing.
        Character?.StopTweens(finish: FinishesCharacterTweens);
        Character?.PopOut();
    }
}
