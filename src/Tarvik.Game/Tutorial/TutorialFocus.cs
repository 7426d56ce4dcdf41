namespace Tarvik.Game.Tutorial;

/// <summary>A step's overlay. It closes in on what to look at, and carries the control that leads on.</summary>
/// <param name="mask">The overlay's hole, if it has one.</param>
public sealed class TutorialFocus(Transform? mask = null) : Component
{
    private const float OpenScale = 25;

    private List<HitBox> continueBoxColliders = [];
    private bool continued;

    public Transform? Mask => mask;

    public bool HasMask => mask is not null;

    /// <summary>It is on show and has not been continued.</summary>
    public bool IsOpen => Object.IsLive && !continued;

    public void StartFocus()
    {
        Object.Active = true;
        if (mask is null)
            return;

        var closed = mask.LocalScale;
        mask.LocalScale = closed * OpenScale;
        mask.ScaleTo(closed, 0.4f);
    }

    public void EndFocus(Action? callback = null)
    {
        if (mask is null)
        {
            Finish();
            return;
        }

        mask.StopTweens();
        mask.ScaleTo(mask.LocalScale * OpenScale, 0.2f).Then(Finish);

        void Finish()
        {
            Object.Destroy();
            callback?.Invoke();
        }
    }

    /// <summary>The continue control's action. A second tap while the overlay opens up does nothing.</summary>
    public void Continue()
    {
        if (continued)
            return;

        continued = true;
        continueBoxColliders.ForEach(collider => collider.Enabled = false);
        EndFocus();
        TutorialManager.Instance?.Continue();
    }

    protected override void OnCreated() => continueBoxColliders = this.AllBelow<HitBox>();
}
