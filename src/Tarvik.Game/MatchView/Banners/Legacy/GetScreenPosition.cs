using Tarvik.Foundation.Logging;

namespace Tarvik.Game.MatchView.Banners.Legacy;

/// <summary>A probe for laying out scenes: a click moves its object under the pointer and logs that world point.</summary>
public sealed class GetScreenPosition : Component, IClickable
{
    public void OnPointerClick(PointerEvent pointer)
    {
        Transform.Position = Camera.Main.RayThrough(pointer.Position).AtDepth(Transform.Position.Z);
        Log.Info($"{Transform.Position}");
    }
}
