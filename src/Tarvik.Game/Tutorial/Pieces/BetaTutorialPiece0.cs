namespace Tarvik.Game.Tutorial.Pieces;

/// <summary>A last step, which leads on to the next lesson for <see cref="TriggerEvent.DeckBuilding"/>, without arguments.</summary>
public sealed class BetaTutorialPiece0 : DefaultTutorialPiece
{
    protected override bool FinishesCharacterTweens => false;

    protected override void OnHideObject(ShowType showType)
    {
        base.OnHideObject(showType);
        TriggerEvent.DeckBuilding.RaiseIfFreeAfter(0.1f);
    }
}
