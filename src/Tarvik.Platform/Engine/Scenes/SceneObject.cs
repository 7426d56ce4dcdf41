using System.Runtime.InteropServices;
using Tarvik.Platform.Engine.Drawing;

namespace Tarvik.Platform.Engine.Scenes;

/// <summary>
/// A named place in the scene that carries components. A new object is inert, so a whole tree can be built and wired
/// first; its life begins when it is spawned or put under an object that is on the stage.
/// </summary>
public sealed partial class SceneObject : ISceneNode
{
    private readonly List<Component> components = [];

    public SceneObject(string name, params IEnumerable<ISceneNode> children)
    {
        Name = name;
        Transform = new Transform(this);
        foreach (var child in children)
            child.Transform.SetParent(Transform);
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>Multiplies the alpha of everything drawn on this object and below it. At 0 the pointer passes through.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Multiplies the colour of everything drawn on this object and below it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The names from the root down to this object.</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.Object.Path}/{Name}" : Name;

    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    SceneObject ISceneNode.Object => this;

    /// <summary>Attaches a component. On a live object it is created and activated at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        Transform.InvalidateReach();
        component.EnsureCreated();
        component.SyncActivation();
        return component;
    }

    /// <summary>The first component of a class or interface on this very object, if any.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public override string ToString() => Path;

    internal void Detach(Component component) => components.Remove(component);
}
