namespace Tarvik.Game.MatchView.CardMotion;

/// <summary>Pops the goalie's use button out from behind the card.</summary>
public sealed class GoalieButtonEffects : Component
{
    protected override void OnActivated()
    {
        Transform.LocalPosition = new Vector3(0, 20, 0);
        Transform.MoveLocalY(45, 0.3f, Ease.OutBack).After(0.1f);
        Transform.PunchScale(0.2f, 0.3f, vibrato: 2, elasticity: 0.5f).After(0.1f);
    }

    protected override void OnDeactivated() => Transform.FinishTweens();
}
