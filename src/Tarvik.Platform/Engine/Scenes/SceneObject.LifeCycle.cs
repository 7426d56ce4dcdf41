using Tarvik.Platform.Engine.Loop;

namespace Tarvik.Platform.Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>The object's own switch. It is live only while its ancestors are active too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            SyncLife();
            Transform.Parent?.NotifyContentChanged();
        }
    } = true;

    /// <summary>On the stage and active, like all its ancestors.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Keeps a root object, with everything below it, when another scene is loaded.</summary>
    public bool SurvivesLoads { get; set; }

    internal bool IsStageRoot { get; set; }

    /// <summary>Destroys the object and everything below it at the end of the frame.</summary>
    public void Destroy() => Stage.Current.Population.DestroyLater(this);

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Active = false;
        Dismantle();
        Transform.Unlink();
    }

    /// <summary>Brings the subtree in line with its switches. All of it is created before any of it is activated.</summary>
    internal void SyncLife()
    {
        if (ShouldBeLive == IsLive)
            return;

        List<Component> affected = [];
        SpreadLife(affected);
        foreach (var component in affected)
            component.EnsureCreated();
        foreach (var component in affected)
            component.SyncActivation();
    }

    private bool ShouldBeLive => Active && !IsDestroyed && (Transform.Parent?.Object.IsLive ?? IsStageRoot);

    private void SpreadLife(List<Component> affected)
    {
        if (ShouldBeLive == IsLive)
            return;

        IsLive = !IsLive;
        affected.AddRange(components);
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.SpreadLife(affected);
    }

    private void Dismantle()
    {
        IsDestroyed = true;
        foreach (var component in components.ToArray())
            component.DestroyNow();
        foreach (var child in Transform.Children.ToArray())
            child.Object.Dismantle();
    }
}
