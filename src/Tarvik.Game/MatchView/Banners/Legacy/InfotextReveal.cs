namespace Tarvik.Game.MatchView.Banners.Legacy;

/// <summary>Unfolds its parts one after another, and folds them away when the pointer is released.</summary>
public sealed class InfotextReveal : Component
{
    protected override void OnStarted()
    {
        foreach (var (index, part) in this.Subtree().Select(member => member.Transform).Index())
        {
            var scale = part.LocalScale;
            part.LocalScale = scale with { Y = 0 };
            part.ScaleY(scale.Y, 0.2f).After(0.1f + 0.1f * (index + 1));
        }
    }

    protected override void OnFrame()
    {
        if (!Pointer.WentUp)
            return;

        foreach (var part in this.Subtree().Skip(1))
            part.Transform.ScaleY(0, 0.2f);
    }
}
