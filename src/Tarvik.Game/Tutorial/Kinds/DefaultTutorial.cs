namespace Tarvik.Game.Tutorial.Kinds;

/// <summary>A tutorial that is only its steps. It goes once the last of them has had time to leave the screen.</summary>
public class DefaultTutorial(TutorialTemplate template, TutorialAnchors anchors) : Tutorial(template, anchors)
{
    private const float LingerSeconds = 3;

    protected override void OnTutorialActivated() { }

    protected override void OnTutorialPieceStarted(TutorialPiece piece) { }

    protected override void OnTutorialPieceEnded(TutorialPiece piece) { }

    protected override void OnTutorialEnded() => CallAfter(LingerSeconds, Object.Destroy);
}
