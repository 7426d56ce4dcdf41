namespace Tarvik.Game.MatchView.CardMotion;

/// <summary>The cracks that a slam leaves in the ice, which soon freeze over.</summary>
public sealed class CracksBehaviour : Component
{
    protected override void OnStarted() => this.Get<Image>().FadeTo(0, 2).Then(Object.Destroy);
}
