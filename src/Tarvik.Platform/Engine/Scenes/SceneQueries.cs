namespace Tarvik.Platform.Engine.Scenes;

/// <summary>Ways to look for components. Builders hand over most references; these serve for the rest.</summary>
public static class SceneQueries
{
    /// <summary>The first component of a class or interface on the same object, if any.</summary>
    public static T? Find<T>(this ISceneNode node) where T : class => node.Object.Find<T>();

    /// <summary>A component that must be on the same object.</summary>
    public static T Get<T>(this ISceneNode node) where T : class =>
        node.Object.Find<T>() ?? throw new InvalidOperationException($"{node.Object} has no {typeof(T).Name}.");

    /// <summary>The nearest component on the object or its ancestors, if any.</summary>
    public static T? FindAbove<T>(this ISceneNode node) where T : class =>
        node.Object.Find<T>() ?? node.Transform.Parent?.FindAbove<T>();

    /// <summary>The first component on the object or below it, if any.</summary>
    public static T? FindBelow<T>(this ISceneNode node, bool includeInactive = false) where T : class =>
        node.AllBelow<T>(includeInactive).FirstOrDefault();

    /// <summary>Every component on the object and below it, in hierarchy order.</summary>
    public static List<T> AllBelow<T>(this ISceneNode node, bool includeInactive = false) where T : class =>
        [.. node.Subtree(includeInactive).SelectMany(member => member.Components.OfType<T>())];

    /// <summary>The object itself, then its descendants in hierarchy order.</summary>
    public static IEnumerable<SceneObject> Subtree(this ISceneNode node, bool includeInactive = false) =>
        node.Transform.Children
            .Where(child => includeInactive || child.Object.Active)
            .SelectMany(child => child.Subtree(includeInactive))
            .Prepend(node.Object);
}
