namespace Tarvik.Game.MatchView.Banners.Legacy;

/// <summary>The highlights of whole rows, from before each slot lit up by itself.</summary>
public sealed class ZoneHandler(SceneObject offensiveZone, SceneObject neutralZone, SceneObject defensiveZone) : Component
{
    public void OnCardUnfocused(bool isInPlay)
    {
        if (!isInPlay)
            offensiveZone.Active = neutralZone.Active = defensiveZone.Active = false;
    }

    /// <summary>The rows do not answer a choice of position.</summary>
    public void OnPositionChosen(ZonePositionBehaviour position) { }
}

/// <summary>Marks a position within a row.</summary>
public sealed class ZonePositionBehaviour : Component;
