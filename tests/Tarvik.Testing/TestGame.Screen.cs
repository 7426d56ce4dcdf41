using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Visuals;

namespace Tarvik.Testing;

public sealed partial class TestGame
{
    /// <summary>The texts of all the labels that are switched on, and not only painted ahead.</summary>
    public List<string> Texts =>
        [.. Scene.All<Label>().Where(label => label.IsRunning && !PaintedAhead.Hides(label)).Select(label => label.Text)];

    public bool Shows(string text) => Texts.Exists(shown => shown.Contains(text, StringComparison.OrdinalIgnoreCase));

    /// <inheritdoc cref="Walking.TapNamed"/>
    public void Tap(string nameOrText) => this.TapNamed(nameOrText);

    public void RunUntilScene(string name, float withinSeconds = 10) =>
        RunUntil(() => Scene.Name == name, withinSeconds, $"the scene {name}");
}
