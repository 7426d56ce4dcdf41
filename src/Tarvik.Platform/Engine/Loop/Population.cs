using Tarvik.Platform.Engine.Scenes;

namespace Tarvik.Platform.Engine.Loop;

/// <summary>Everything on the stage, and what is due to start or to go.</summary>
internal sealed class Population
{
    private readonly List<SceneObject> roots = [];
    private readonly List<Component> created = [];

    // Most components do nothing each frame; only those with a frame step of their own are stepped.
    private readonly List<Component> stepped = [];
    private readonly Dictionary<Type, bool> hasFrameStep = [];
    private int createdAtLastPrune;
    private readonly Queue<Component> unstarted = [];
    private readonly Queue<SceneObject> doomed = [];

    public IReadOnlyList<SceneObject> Roots => roots;

    public bool HasUnstarted => unstarted.Count > 0;

    public void AddRoot(SceneObject root)
    {
        root.IsStageRoot = true;
        roots.Add(root);
    }

    public void RemoveRoot(SceneObject root)
    {
        root.IsStageRoot = false;
        roots.Remove(root);
    }

    public void Enrol(Component component)
    {
        // Destroyed components are let go of once as many have joined as were left, which keeps enrolling cheap.
        if (created.Count > 2 * createdAtLastPrune)
        {
            created.RemoveAll(static component => component.IsDestroyed);
            createdAtLastPrune = created.Count;
        }

        created.Add(component);
        if (HasFrameStep(component.GetType()))
            stepped.Add(component);
    }

    public void StartSoon(Component component) => unstarted.Enqueue(component);

    public void DestroyLater(SceneObject target) => doomed.Enqueue(target);

    public void StartNewcomers()
    {
        while (unstarted.TryDequeue(out var component))
            component.EnsureStarted();
    }

    public void StepComponents()
    {
        stepped.RemoveAll(static component => component.IsDestroyed);
        for (var i = 0; i < stepped.Count; i++)
            stepped[i].StepFrame();
    }

    public void NotifyPause(bool paused)
    {
        foreach (var component in created.ToArray())
            component.NotifyPause(paused);
    }

    public void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var target))
            target.DestroyNow();
    }

    public void Clear(bool spareSurvivors)
    {
        foreach (var root in roots.Where(root => !(spareSurvivors && root.SurvivesLoads)))
            DestroyLater(root);
        DestroyDoomed();
    }

    private bool HasFrameStep(Type type)
    {
        if (!hasFrameStep.TryGetValue(type, out var has))
            hasFrameStep[type] = has = Component.HasFrameStep(type);
        return has;
    }
}
