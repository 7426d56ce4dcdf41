namespace Tarvik.Game.Tutorial.Pieces;

/// <summary>A last step, which leads on to the lesson for <see cref="TriggerEvent.IngameBoard"/>.</summary>
public sealed class InGameTutorialLink0 : DefaultTutorialPiece
{
    protected override bool FinishesCharacterTweens => false;

    public override void OnEnded(TutorialPiece? next)
    {
        base.OnEnded(next);
        TriggerEvent.IngameBoard.RaiseIfFreeAfter(0.3f);
    }
}
