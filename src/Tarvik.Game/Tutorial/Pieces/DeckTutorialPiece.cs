namespace Tarvik.Game.Tutorial.Pieces;

/// <summary>Closes in on the first rectangle among the trigger's arguments.</summary>
public sealed class DeckTutorialPiece() : ScrollingPiece(scrollY: 800)
{
    protected override ISceneNode? FindTarget() => GetItem<Transform>();
}
