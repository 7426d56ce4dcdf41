namespace Tarvik.Game.Tutorial;

public enum ShowType
{
    Character = 0,
    Text = 1,
}

public enum CharacterAlignment
{
    Left = 0,
    Right = 1,
}

/// <summary>
/// One step of a tutorial: an overlay, a character and a balloon. Neighbouring steps that name the same template (the same
/// method, or the same delegate) share one object, which stays in place between them.
/// </summary>
public abstract class TutorialPiece : Component
{
    private TutorialPiece? previousPiece;
    private TutorialPiece? nextPiece;
    private Tutorial? parentTutorial;

    public CharacterAlignment CharacterAlignment { get; set; }

    public Func<ISceneNode>? CharacterTemplate { get; set; }

    public Func<ISceneNode>? TextTemplate { get; set; }

    public Func<TutorialFocus> FocusTemplate
    {
        get => field ?? throw new InvalidOperationException("Every step needs an overlay.");
        set;
    }

    /// <summary>The step waits, showing nothing, until this holds.</summary>
    public Func<bool> ShowsWhen { get; set; } = () => true;

    /// <summary>Asked when the step is due. A step whose words would not be true is passed over.</summary>
    public Func<bool> AppliesIf { get; set; } = () => true;

    public SceneObject? Character { get; private set; }

    public SceneObject? Text { get; private set; }

    public TutorialFocus? Focus { get; private set; }

    public bool IsSameCharacterAsPrevious => previousPiece is not null && previousPiece.CharacterTemplate == CharacterTemplate;

    public bool IsSameTextAsPrevious => previousPiece is not null && previousPiece.TextTemplate == TextTemplate;

    public bool IsSameCharacterAsNext => nextPiece is not null && nextPiece.CharacterTemplate == CharacterTemplate;

    public bool IsSameTextAsNext => nextPiece is not null && nextPiece.TextTemplate == TextTemplate;

    protected Tutorial ParentTutorial => parentTutorial ?? throw new InvalidOperationException("The step has not started.");

    public virtual void OnStarted(Tutorial parent, TutorialPiece? previous)
    {
        Enter(parent, previous);
        CreateFocus().StartFocus();
        ShowCharacterAndText();
    }

    /// <summary>Takes over what the step before left standing for it, to hand that on or hide it.</summary>
    public void OnSkipped(Tutorial parent, TutorialPiece? previous)
    {
        Enter(parent, previous);
        TakeOver();
    }

    public virtual void OnEnded(TutorialPiece? next)
    {
        nextPiece = next;
        if (!IsSameCharacterAsNext && Character is not null)
            OnHideObject(ShowType.Character);
        if (!IsSameTextAsNext && Text is not null)
            OnHideObject(ShowType.Text);
    }

    /// <inheritdoc cref="Tutorial.GetItem"/>
    public T? GetItem<T>() where T : class => ParentTutorial.GetItem<T>();

    protected abstract void OnShowObject(ShowType showType);

    protected abstract void OnHideObject(ShowType showType);

    /// <summary>What every kind of step does first.</summary>
    protected void Enter(Tutorial parent, TutorialPiece? previous)
    {
        parentTutorial = parent;
        Object.Active = true;
        previousPiece = previous;
    }

    /// <summary>Makes the overlay, hidden, and behind every character and balloon.</summary>
    protected TutorialFocus CreateFocus() =>
        Focus = FocusTemplate().Inactive().Spawn(ParentTutorial).Set(focus => focus.Transform.SendToBack());

    /// <summary>Where a tutorial resumes, the step before has nothing to hand on, and this one makes its own.</summary>
    protected void ShowCharacterAndText()
    {
        var (parent, isRight) = (ParentTutorial, CharacterAlignment == CharacterAlignment.Right);

        TakeOver();
        if (Character is null && CharacterTemplate is not null)
        {
            Character = CharacterTemplate().Object.Inactive().Spawn(isRight ? parent.CharPosRight : parent.CharPosLeft);
            OnShowObject(ShowType.Character);
        }

        if (Text is null && TextTemplate is not null)
        {
            Text = TextTemplate().Object.Inactive().Spawn(isRight ? parent.TextPosRight : parent.TextPos);
            OnShowObject(ShowType.Text);
        }
    }

    private void TakeOver()
    {
        Character = IsSameCharacterAsPrevious ? previousPiece?.Character : null;
        Text = IsSameTextAsPrevious ? previousPiece?.Text : null;
    }
}
