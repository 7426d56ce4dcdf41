using Tarvik.Game.Tutorial.Hooks;

namespace Tarvik.Game.Tutorial.Pieces;

/// <summary>Showing this step allows the player one shot.</summary>
public sealed class ShootTutorialPiece : DefaultTutorialPiece
{
    protected override void OnShowObject(ShowType showType)
    {
        ShootTutoralBehaviour.Instance?.IsReadyToShoot = true;
        base.OnShowObject(showType);
    }
}
