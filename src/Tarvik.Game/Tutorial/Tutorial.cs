namespace Tarvik.Game.Tutorial;

/// <summary>Where a tutorial's steps put their character and their balloon, for each side.</summary>
public sealed record TutorialAnchors(Transform CharPos, Transform CharPosRight, Transform TextPos, Transform TextPosRight);

/// <summary>A running tutorial. It takes the player through the steps of its template, from the first that is not done.</summary>
public abstract class Tutorial(TutorialTemplate template, TutorialAnchors anchors) : Component
{
    private List<TutorialPiece> pieces = [];
    private object[] args = [];
    private bool isWaiting;

    public event Action<Tutorial>? OnTutorialEndedEvent;

    public string Id => template.Id;

    public TriggerEvent TriggerOn => template.TriggerOn;

    public Transform CharPosLeft => anchors.CharPos;

    public Transform CharPosRight => anchors.CharPosRight;

    public Transform TextPos => anchors.TextPos;

    public Transform TextPosRight => anchors.TextPosRight;

    public int CurrentPieceIndex => template.CurrentPieceIndex;

    public bool IsFinished => template.IsFinished;

    public TutorialPiece? Current => pieces.ElementAtOrDefault(CurrentPieceIndex);

    public TutorialPiece? Previous => pieces.ElementAtOrDefault(CurrentPieceIndex - 1);

    public TutorialPiece? Next => pieces.ElementAtOrDefault(CurrentPieceIndex + 1);

    public bool CanActivate(TriggerEvent triggerEvent) => template.CanActivate(triggerEvent);

    public void Activate(object[] arguments)
    {
        args = arguments;
        OnTutorialActivated();
        MoveOn();
    }

    /// <summary>Ends the current step and starts the next, or ends the tutorial after the last.</summary>
    public void Continue()
    {
        if (IsFinished)
            return;

        EndTutorialPiece(Current);
        template.CurrentPieceIndex++;
        MoveOn();
    }

    /// <summary>The first of the trigger's arguments that is a <typeparamref name="T"/>, if any.</summary>
    public T? GetItem<T>() where T : class => args.OfType<T>().FirstOrDefault();

    protected override void OnCreated() => pieces = [.. template.PiecesTemplate.Select(build => build().Inactive().Spawn(this))];

    protected override void OnFrame()
    {
        if (isWaiting)
            MoveOn();
    }

    protected abstract void OnTutorialActivated();

    protected abstract void OnTutorialPieceStarted(TutorialPiece piece);

    protected abstract void OnTutorialPieceEnded(TutorialPiece piece);

    protected abstract void OnTutorialEnded();

    private void MoveOn()
    {
        isWaiting = Current?.ShowsWhen() == false;
        if (isWaiting)
            return;

        if (Current is { } piece)
        {
            StartTutorialPiece(piece);
            return;
        }

        OnTutorialEnded();
        OnTutorialEndedEvent?.Invoke(this);
    }

    private void StartTutorialPiece(TutorialPiece piece)
    {
        if (!piece.AppliesIf())
        {
            piece.OnSkipped(this, Previous);
            Continue();
            return;
        }

        OnTutorialPieceStarted(piece);
        piece.OnStarted(this, Previous);
    }

    private void EndTutorialPiece(TutorialPiece? piece)
    {
        if (piece is null)
            return;

        OnTutorialPieceEnded(piece);
        piece.OnEnded(Next);
    }
}
