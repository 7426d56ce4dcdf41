using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Visuals;

namespace Tarvik.Testing;

public sealed partial class TestGame
{
    /// <summary>The texts of all the labels that are switched on.</summary>
    public List<string> Texts => [.. Scene.All<Label>().Where(label => label.IsRunning).Select(label => label.Text)];

    public bool Shows(string text) => Texts.Exists(shown => shown.Contains(text, StringComparison.OrdinalIgnoreCase));

    /// <summary>Taps the live object of that name, or else the label with exactly that text.</summary>
    public void Tap(string nameOrText) => Tap(
        Scene.FindObject(nameOrText)
        ?? Scene.All<Label>().FindLast(label => label.Text.Equals(nameOrText, StringComparison.OrdinalIgnoreCase))?.Object
        ?? throw new InvalidOperationException($"There is no \"{nameOrText}\" among: {string.Join(" | ", Texts)}"));

    public void RunUntilScene(string name, float withinSeconds = 10) =>
        RunUntil(() => Scene.Name == name, withinSeconds, $"the scene {name}");
}
