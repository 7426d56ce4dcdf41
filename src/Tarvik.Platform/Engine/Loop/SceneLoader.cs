/*
 * Keeps scene builders by name; Request only notes which one is wanted, and LoadRequested makes
 * the swap later in the frame.
 */
using Tarvik.Platform.Engine.Scenes;

namespace Tarvik.Platform.Engine.Loop;

internal sealed class SceneLoader
{
    private readonly Dictionary<string, Func<ISceneNode>> builders = [];
    private string? requested;

    public event Action<string>? OnLoaded;

    public string Current { get; private set; } = "";

    public void Register(string name, Func<ISceneNode> builder) => builders[name] = builder;

    public void Request(string name) =>
        requested = builders.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene named \"{name}\".");

    public void LoadRequested()
    {
        if (requested is not { } name)
            return;

        // Reset first, so a builder that throws is not retried each frame and a request made while
        // loading is kept.
        requested = null;
        Stage.Current.Population.Clear(spareSurvivors: true);
        Current = name;
        builders[name]().Spawn();
        OnLoaded?.Invoke(name);
    }
}
