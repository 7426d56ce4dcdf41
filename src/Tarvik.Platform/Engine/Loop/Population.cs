using Tarvik.Platform.Engine.Scenes;

namespace Tarvik.Platform.Engine.Loop;

/// <summary>Everything on the stage, and what is due to start or to go.</summary>
internal sealed class Population
{
    private readonly List<SceneObject> roots = [];
    private readonly List<Component> created = [];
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

    public void Enrol(Component component) => created.Add(component);

    public void StartSoon(Component component) => unstarted.Enqueue(component);

    public void DestroyLater(SceneObject target) => doomed.Enqueue(target);

    public void StartNewcomers()
    {
        while (unstarted.TryDequeue(out var component))
            component.EnsureStarted();
    }

    public void StepComponents()
    {
        created.RemoveAll(static component => component.IsDestroyed);
        for (var i = 0; i < created.Count; i++)
            created[i].StepFrame();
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
}
