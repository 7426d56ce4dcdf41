namespace Tarvik.Game.MatchView.CardMotion;

/// <summary>Covers a card's face while that is turned away from the camera, where it would show in mirror writing.</summary>
public sealed class CardBack(Picture ally, Picture opponent) : Graphic
{
    public bool IsAlly { get; set; }

    protected override void Draw(in DrawContext context)
    {
        if (Vector3.Dot(Transform.Forward, Transform.Position - context.Camera.Transform.Position) < 0)
            context.List.Draw(IsAlly ? ally : opponent, Transform.Rect, Color * context.Tint);
    }
}
