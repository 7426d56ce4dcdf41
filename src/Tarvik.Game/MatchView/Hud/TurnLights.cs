namespace Tarvik.Game.MatchView.Hud;

/// <summary>Dims the scoreboard's half of whoever is waiting.</summary>
public sealed class TurnLights(Graphic localShade, Graphic remoteShade) : Component
{
    private const float Dimmed = 0.45f;

    public void Show(bool isLocalTurn)
    {
        localShade.FadeTo(isLocalTurn ? 0 : Dimmed, 0.3f);
        remoteShade.FadeTo(isLocalTurn ? Dimmed : 0, 0.3f);
    }
}
