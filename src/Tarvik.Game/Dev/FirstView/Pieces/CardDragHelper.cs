namespace Tarvik.Game.Dev.FirstView.Pieces;

/// <summary>The beginning of dragging for the flat widgets, which never came: they are tapped.</summary>
public sealed class CardDragHelper : Component
{
    public static RayCaster? GR { get; private set; }

    public static UICardTest? CurrentlyDraggedCard { get; set; }

    protected override void OnCreated() => GR = this.FindAbove<RayCaster>();

    protected override void OnDestroyed() => (GR, CurrentlyDraggedCard) = (null, null);
}
