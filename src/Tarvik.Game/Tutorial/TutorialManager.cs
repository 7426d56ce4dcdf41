using Tarvik.Game.Online.Transport;

namespace Tarvik.Game.Tutorial;

/// <summary>The one way to start a tutorial. At most one runs at a time, under this object, which outlives every scene.</summary>
/// <param name="tutorialTemplates">In the order in which they are tried.</param>
public sealed class TutorialManager(IReadOnlyList<TutorialTemplate> tutorialTemplates) : Component
{
    private Tutorial? current;

    public static TutorialManager? Instance { get; private set; }

    /// <summary>The kind of the next local match.</summary>
    public static TutorialType CurrentTutorial { get; set; } = TutorialType.None;

    public IReadOnlyList<TutorialTemplate> Templates => tutorialTemplates;

    public bool IsTutorialActive => current is not null;

    public Tutorial? Running => current;

    /// <summary>Starts or resumes the first unfinished tutorial for a trigger. While one runs, triggers are dropped.</summary>
    /// <param name="args">The scene objects that the tutorial's steps may need.</param>
    /// <returns>Whether a tutorial started.</returns>
    public bool CheckForTutorial(TriggerEvent triggerEvent, params object[] args)
    {
        if (IsTutorialActive || TemplateFor(triggerEvent) is not { } template)
            return false;

        current = template.Build(template).Spawn(this);
        current.OnTutorialEndedEvent += OnTutorialEnded;
        current.Activate(args);
        return true;
    }

    public bool CanActivateTutorial(TriggerEvent triggerEvent) => TemplateFor(triggerEvent) is not null;

    public void Continue() => current?.Continue();

    protected override void OnCreated()
    {
        Instance = this;
        Scene.OnLoaded += PutAside;
    }

    protected override void OnStarted() => Object.SurvivesLoads = true;

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    private TutorialTemplate? TemplateFor(TriggerEvent triggerEvent) =>
        tutorialTemplates.FirstOrDefault(template => template.CanActivate(triggerEvent));

    /// <summary>A lesson speaks of its own scene and would only bar the next. Its trigger takes it up again where it was.</summary>
    private void PutAside(string scene)
    {
        current = null;
        this.AllBelow<Tutorial>().ForEach(tutorial => tutorial.Object.Inactive().Destroy());
    }

    private void OnTutorialEnded(Tutorial tutorial)
    {
        tutorial.OnTutorialEndedEvent -= OnTutorialEnded;
        current = null;
    }
}
