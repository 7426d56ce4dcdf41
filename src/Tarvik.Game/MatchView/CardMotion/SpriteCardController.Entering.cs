using Tarvik.Core.Cards;
using Tarvik.Core.Cards.InPlay;
using Tarvik.Game.MatchView.Arena;

namespace Tarvik.Game.MatchView.CardMotion;

// Each of these continues the rules engine itself, exactly once, while the tail of its motion is still running.
public sealed partial class SpriteCardController
{
    private const float SunkIntoIce = 0.2f;

    private bool isAttacking;

    private static InGameAudioHandler? Audio => InGameAudioHandler.Instance;

    private bool IsGold => card.Rarity == Rarity.Gold;

    /// <summary>Glides over, leaning into the move. Continues when the tilt has swung back, after 0.35 s.</summary>
    public void EnterTo(IInPlayCard card, Vector3 target)
    {
        Recall();
        var from = Transform.Position;
        var tilt = new Vector2(target.Y - from.Y + 1, (from.X - target.X) * 0.5f);
        Transform.RotateTo(new Vector3(-tilt, Transform.Angles.Z), 0.15f, Ease.OutCubic).Then(() =>
            Transform.RotateTo(new Vector3(tilt, Transform.Angles.Z), 0.2f, Ease.InOutCubic).Then(() =>
            {
                am.ContinueFlow();
                Transform.RotateTo(Vector3.Zero, 0.3f, Ease.OutBack);
            }));
        Transform.MoveTo(target, 0.5f, Ease.OutBack);
        SortingGroup.Order = BASE_SORT_ORDER_OFFSET;
    }

    /// <summary>Lands on a slot and continues at impact; at once if an attack has slammed it down already.</summary>
    /// <param name="continues">False for a landing that answers no pause of the rules engine.</param>
    public void EnterSmackDown(IInPlayCard card, Vector3 target, bool continues = true)
    {
        Action? release = continues ? am.ContinueFlow : null;
        var delay = isFocused ? 0.5f : 0;
        if (isFocused)
            Collapse();
        SortingGroup.Order = BASE_SORT_ORDER_OFFSET;

        if (card.IsManager())
        {
            VisualCard.Unfocus(notify: true);
            Transform.MoveZ(-10, 0.3f).Then(release);
            return;
        }

        SlideOver(target);
        if (isAttacking)
        {
            isAttacking = false;
            release?.Invoke();
            return;
        }

        HeraldGold();
        Transform.MoveZ(target.Z + SunkIntoIce, 0.3f).After(delay).OnStart(Drop).Then(Land).Then(release);
    }

    /// <summary>Rears up and slams down on the defender. Continues at impact, after 0.6 s.</summary>
    public void AttackTo(IInPlayCard card, Vector3 target)
    {
        TweenKiller(finish: false);
        isAttacking = true;
        SlideOver(target);
        Collapse();
        SortingGroup.Order = BASE_SORT_ORDER_OFFSET;

        Transform.MoveZ(Transform.Position.Z - 30, 0.3f).After(0.1f).Then(() =>
        {
            VisualCard.Unfocus(notify: true);
            HeraldGold();
            Transform.MoveZ(target.Z + SunkIntoIce, 0.2f, Ease.OutBounce).Then(Hit);
        });
        Transform.RotateTo(new Vector3(15, 20, 0), 0.3f, Ease.OutBack).After(0.2f)
            .Then(() => Transform.RotateTo(Vector3.Zero, 0.2f, Ease.OutBounce));
    }

    /// <summary>Continues at once.</summary>
    public void Defend(IInPlayCard card, Vector3 target)
    {
        TweenKiller(finish: false);
        Transform.PunchScale(0.15f, 0.5f);
        Impacts.AudioSource.PlayOnce(Impacts.DefendSound);
        Transform.Spin(new Vector3(0, 0, 360), 0.4f);
        am.ContinueFlow();
    }

    /// <summary>Is thrown up by a blow that it survives, and falls back onto its slot. Does not continue.</summary>
    public void Reel(Vector3 slot)
    {
        var restingZ = slot.Z + SunkIntoIce;
        Transform.RotateTo(new Vector3(-45, -45, 0), 0.2f).Then(() => Transform.RotateTo(Vector3.Zero, 0.2f, Ease.InCubic));
        Transform.MoveZ(restingZ - 20, 0.3f, Ease.OutBack).Then(() => Transform.MoveZ(restingZ, 0.2f, Ease.InCubic));
    }

    public void PlaySmashParticle(bool useTeamColor) =>
        Impacts.Smash(useTeamColor ? Palette.SideOf(Back.IsAlly) : Color.White);

    private void SlideOver(Vector3 target)
    {
        Transform.MoveX(target.X, 0.3f);
        Transform.MoveY(target.Y, 0.3f);
    }

    private void Drop()
    {
        VisualCard.Unfocus(notify: true);
        Audio?.Cheer(card.BasePower);
    }

    private void Land()
    {
        PlaySmashParticle(useTeamColor: false);
        Strike(Impacts.SmackDownSound, shake: 0.4f, cracksScale: 1.7f);
        SortingGroup.Order = BASE_SORT_ORDER_OFFSET;
    }

    private void Hit()
    {
        PlaySmashParticle(useTeamColor: true);
        Strike(Impacts.AttackSound, shake: 0.6f, cracksScale: 2.4f);
        Audio?.AwCrowd();
        Audio?.KnockoutAnnouncement();
        am.ContinueFlow();
    }

    private void HeraldGold()
    {
        if (IsGold)
            Audio?.GoldDrop();
    }

    private void Strike(SoundClip sound, float shake, float cracksScale)
    {
        GamePlayCameraController.Instance?.CameraShake(shake);
        Impacts.AudioSource.PlayOnce(sound);
        Impacts.CracksEffectTemplate().At(Transform.Position + new Vector3(0, 0, 0.5f)).Scaled(cracksScale).Spawn();
        if (IsGold)
        {
            Audio?.GoldAnnouncement();
            Impacts.GoldParticle.Play();
        }
    }
}
