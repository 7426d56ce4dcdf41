namespace Tarvik.Game.Menus.Legacy;

/// <summary>Holds the settings for laying out a generated deck. It does nothing when it is created.</summary>
public sealed class DeckGenerator(Func<SceneObject> cardTemplate) : Component
{
    public int CardCount { get; set; } = 20;

    public Func<SceneObject> CardTemplate { get; } = cardTemplate;
}
