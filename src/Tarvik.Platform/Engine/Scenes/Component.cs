using System.Reflection;
using Tarvik.Platform.Engine.Loop;

namespace Tarvik.Platform.Engine.Scenes;

/// <summary>A piece of behaviour on a scene object. It takes its references through its constructor.</summary>
public abstract partial class Component : ISceneNode
{
    private SceneObject? owner;
    private bool isCreated;
    private bool isStarted;
    private bool hasFrameFailed;

    public SceneObject Object => owner ?? throw new InvalidOperationException($"{GetType().Name} is not on an object yet.");

    public Transform Transform => Object.Transform;

    internal bool IsAttached => owner is not null;

    /// <summary>A disabled component gets no frames and no input, and draws nothing.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncActivation();
        }
    } = true;

    /// <summary>Enabled, on a live object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    public static implicit operator SceneObject(Component component) => component.Object;

    /// <summary>Destroys this component at once and leaves its object be.</summary>
    public void Detach()
    {
        DestroyNow();
        Object.Detach(this);
    }

    public override string ToString() => $"{GetType().Name} on {owner?.Path ?? "no object"}";

    /// <summary>Once, when the object first becomes live.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnActivated() { }

    /// <summary>Once, before the first frame step, when everything that came with it is created and laid out.</summary>
    protected virtual void OnStarted() { }

    /// <summary>Every frame while running. After an exception it is left out until it is next activated.</summary>
    protected virtual void OnFrame() { }

    protected virtual void OnDeactivated() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>The application went to the background, or came back.</summary>
    protected virtual void OnPause(bool paused) { }

    /// <summary>The object's rectangle changed its size.</summary>
    protected virtual void OnResized() { }

    /// <summary>A child came, went, was switched, reordered or resized.</summary>
    protected virtual void OnContentChanged() { }

    /// <summary>Whether a kind of component does anything in <see cref="OnFrame"/>.</summary>
    internal static bool HasFrameStep(Type type) =>
        type.GetMethod(nameof(OnFrame), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType
        != typeof(Component);

    internal void AttachTo(SceneObject target)
    {
        if (owner is not null)
            throw new InvalidOperationException($"{this} cannot be put on a second object.");
        owner = target;
    }

    internal void EnsureCreated()
    {
        if (isCreated || IsDestroyed || !Object.IsLive)
            return;

        isCreated = true;
        Stage.Current.Population.Enrol(this);
        Faults.Guard(this, static self => self.OnCreated());
    }

    internal void SyncActivation()
    {
        var shouldRun = isCreated && Enabled && !IsDestroyed && Object.IsLive;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        hasFrameFailed = false;
        if (shouldRun && !isStarted)
            Stage.Current.Population.StartSoon(this);
        Faults.Guard(this, shouldRun ? static self => self.OnActivated() : static self => self.OnDeactivated());
    }

    internal void EnsureStarted()
    {
        if (isStarted || !IsRunning)
            return;

        isStarted = true;
        Faults.Guard(this, static self => self.OnStarted());
    }

    internal void StepFrame()
    {
        if (IsRunning && isStarted && !hasFrameFailed)
            hasFrameFailed = !Faults.Guard(this, static self => self.OnFrame());
    }

    internal void NotifyPause(bool paused) =>
        Notify(paused ? static self => self.OnPause(true) : static self => self.OnPause(false));

    internal void NotifyResized() => Notify(static self => self.OnResized());

    internal void NotifyContentChanged() => Notify(static self => self.OnContentChanged());

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        SyncActivation();
        if (isCreated)
            Faults.Guard(this, static self => self.OnDestroyed());
    }

    private void Notify(Action<Component> moment)
    {
        if (IsRunning)
            Faults.Guard(this, moment);
    }
}
