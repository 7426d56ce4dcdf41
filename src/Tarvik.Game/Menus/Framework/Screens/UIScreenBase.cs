namespace Tarvik.Game.Menus.Framework.Screens;

/// <summary>One page of the pager. Its object holds exactly one child, the body.</summary>
public abstract class UIScreenBase : Component, ITransitionable
{
    private Transform? screenLayer;
    private Transform cachedRectTransform = null!;

    public bool ExpandScreenSizeToCanvasSize { get; init; } = true;

    public SceneObject Body => Transform.Children is [var body]
        ? body.Object
        : throw new InvalidOperationException("UIScreenBase must always have exactly (1) child which acts as a body.");

    public void UpdateScreenSize()
    {
        if (ExpandScreenSizeToCanvasSize && screenLayer is not null)
            cachedRectTransform.Size = screenLayer.Size;
    }

    /// <summary>For a tool that edits the scene. A screen has nothing to refresh there.</summary>
    public void EditorOnly_Update() { }

    public virtual void OnHideFinished() { }

    public virtual void OnHideStarted() { }

    public virtual void OnShowFinished() { }

    /// <summary>Comes whenever the page may be about to slide into view, so often several times over.</summary>
    public virtual void OnShowStarted() { }

    protected override void OnCreated()
    {
        screenLayer = Transform.Parent?.Parent;
        cachedRectTransform = Transform;
        _ = Body;
    }

    protected override void OnStarted() => UpdateScreenSize();
}

/// <summary>A page that needs no notifications.</summary>
public sealed class UITemplateScreen : UIScreenBase;
