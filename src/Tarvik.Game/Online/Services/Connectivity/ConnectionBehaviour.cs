/*
 * Pulses the image between full and 0.2 alpha while active, and brings in the reconnecting node
 * after 2.5 seconds.
 */
namespace Tarvik.Game.Online.Services.Connectivity;

/// <summary>The reconnecting indicator. A short outage shows only a pulsing image; the words come later.</summary>
public sealed class ConnectionBehaviour(ISceneNode reconnecting, Graphic image) : Component
{
    protected override void OnActivated()
    {
        image.Alpha = 1;
        image.FadeTo(0.2f, 1).Yoyo();
        reconnecting.Scaled(1, 0);
        CallAfter(2.5f, ReconnectingActivation);
    }

    protected override void OnDeactivated()
    {
        image.StopTweens();
        reconnecting.Object.Active = false;
        reconnecting.Object.StopTweens();
        // An outage shorter than 2.5 seconds ends with this call still pending, and it would show
        // the words after the connection is back.
        CancelCall(nameof(ReconnectingActivation));
    }

    private void ReconnectingActivation()
    {
        reconnecting.Object.Active = true;
        reconnecting.Transform.ScaleTo(1, 0.3f);
    }
}
