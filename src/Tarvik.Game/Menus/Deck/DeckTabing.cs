namespace Tarvik.Game.Menus.Deck;

/// <summary>Marks the tab of the current deck.</summary>
/// <param name="tabImages">The lit face of each tab, in deck order.</param>
public sealed class DeckTabing(IReadOnlyList<SceneObject> tabImages) : Component
{
    public void Select(int index)
    {
        foreach (var (tab, image) in tabImages.Index())
            image.Active = tab == index;
    }
}
