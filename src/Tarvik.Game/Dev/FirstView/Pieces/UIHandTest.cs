namespace Tarvik.Game.Dev.FirstView.Pieces;

/// <summary>The row in which a player's card widgets wait.</summary>
public sealed class UIHandTest : Component
{
    public void Add(UICardTest card)
    {
        card.Get<LayoutItem>().IsIgnored = false;
        card.Transform.SetParent(this);
    }
}

/// <summary>Marks the object that holds the slot widgets.</summary>
public sealed class UIBoardTest : Component;
