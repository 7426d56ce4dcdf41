namespace Tarvik.Game.Menus.Cards;

/// <summary>While its object is active, has it drawn and tapped above the widgets around it.</summary>
public sealed class UIHiddenSwapButton : Component
{
    private const int SortingOrder = 2;

    private readonly SortingGroup canvas = new(SortingOrder);
    private readonly RayCaster raycaster = new();

    // Both run only while the object is active, so they need not be taken off again.
    protected override void OnCreated() => this.With(canvas).With(raycaster);
}
