using System.Numerics;

namespace Tarvik.Platform.Engine.Scenes;

/// <summary>The words from which scenes and templates are built. A template is a function that builds a fresh tree.</summary>
public static class Building
{
    /// <summary>Attaches a component to the same object. The sentence goes on about that component.</summary>
    public static T With<T>(this ISceneNode node, T component, Action<T>? wire = null) where T : Component
    {
        node.Object.Add(component);
        wire?.Invoke(component);
        return component;
    }

    /// <summary>Hands out whatever the sentence is about so far.</summary>
    public static T Keep<T>(this T node, out T kept) where T : ISceneNode => kept = node;

    /// <summary>Makes settings for which there is no word.</summary>
    public static T Set<T>(this T node, Action<T> settings) where T : ISceneNode
    {
        settings(node);
        return node;
    }

    /// <summary>Appends children.</summary>
    public static T Holding<T>(this T node, params IEnumerable<ISceneNode> children) where T : ISceneNode
    {
        foreach (var child in children)
            child.Transform.SetParent(node);
        return node;
    }

    /// <summary>Puts a built tree on the stage, under a parent or as a root, keeping its local place.</summary>
    public static T Spawn<T>(this T node, ISceneNode? parent = null) where T : ISceneNode =>
        node.Set(it => it.Transform.SetParent(parent));

    public static T Named<T>(this T node, string name) where T : ISceneNode => node.Set(it => it.Object.Name = name);

    public static T Inactive<T>(this T node) where T : ISceneNode => node.Set(it => it.Object.Active = false);

    public static T Disabled<T>(this T component) where T : Component => component.Set(it => it.Enabled = false);

    public static T Faded<T>(this T node, float opacity) where T : ISceneNode => node.Set(it => it.Object.Opacity = opacity);

    /// <summary>Places the pivot relative to the anchor: by default, the middle relative to the parent's middle.</summary>
    public static T At<T>(this T node, float x, float y, float z = 0) where T : ISceneNode =>
        node.At(new Vector3(x, y, z));

    public static T At<T>(this T node, Vector3 place) where T : ISceneNode
    {
        node.Transform.LocalPosition = node.Transform.LocalPosition with { Z = place.Z };
        node.Transform.AnchoredPosition = new Vector2(place.X, place.Y);
        return node;
    }

    public static T Sized<T>(this T node, float width, float height) where T : ISceneNode =>
        node.Set(it => it.Transform.Size = new Vector2(width, height));

    public static T Sized<T>(this T node, float side) where T : ISceneNode => node.Sized(side, side);

    public static T Scaled<T>(this T node, float scale) where T : ISceneNode => node.Scaled(scale, scale, scale);

    public static T Scaled<T>(this T node, float x, float y, float z = 1) where T : ISceneNode =>
        node.Set(it => it.Transform.LocalScale = new Vector3(x, y, z));

    /// <summary>Turns anticlockwise about the viewing axis.</summary>
    public static T Rotated<T>(this T node, float degrees) where T : ISceneNode => node.Rotated(0, 0, degrees);

    public static T Rotated<T>(this T node, float x, float y, float z) where T : ISceneNode =>
        node.Set(it => it.Transform.LocalAngles = new Vector3(x, y, z));

    public static void DestroyChildren(this ISceneNode node)
    {
        foreach (var child in node.Transform.Children)
            child.Object.Destroy();
    }
}
