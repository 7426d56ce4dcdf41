using Tarvik.Platform.Engine.Loop;

namespace Tarvik.Platform.Engine.Scenes;

/// <summary>The scene on the stage, and the way to the next one.</summary>
public static class Scene
{
    /// <summary>Raised with the scene's name once its components are created, before they start.</summary>
    public static event Action<string> OnLoaded
    {
        add => Loader.OnLoaded += value;
        remove => Loader.OnLoaded -= value;
    }

    /// <summary>The name of the scene loaded last; empty before the first.</summary>
    public static string Name => Loader.Current;

    public static IReadOnlyList<SceneObject> Roots => Stage.Current.Population.Roots;

    private static SceneLoader Loader => Stage.Shared<SceneLoader>();

    /// <summary>Names a builder. It returns the whole scene under one root, of which nothing is created before that.</summary>
    public static void Register(string name, Func<ISceneNode> builder) => Loader.Register(name, builder);

    /// <summary>Replaces the scene at the end of the frame. Of several requests in one frame the last holds.</summary>
    public static void Load(string name) => Loader.Request(name);

    /// <summary>The first component of a kind anywhere on the stage, if any. Too slow for every frame.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class => All<T>(includeInactive).FirstOrDefault();

    public static List<T> All<T>(bool includeInactive = false) where T : class =>
        [.. Objects(includeInactive).SelectMany(member => member.Components.OfType<T>())];

    /// <summary>The first live object of that name, if any.</summary>
    public static SceneObject? FindObject(string name) => Objects().FirstOrDefault(member => member.Name == name);

    public static IEnumerable<SceneObject> Objects(bool includeInactive = false) =>
        Roots.Where(root => includeInactive || root.Active).SelectMany(root => root.Subtree(includeInactive));
}
