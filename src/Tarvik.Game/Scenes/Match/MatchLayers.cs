using Tarvik.Game.MatchView.CardMotion;

namespace Tarvik.Game.Scenes.Match;

/// <summary>The sorting orders of a match, from the back. A canvas of the default order lies above them all.</summary>
public static class MatchLayers
{
    public const int Arena = -1;
    public const int OnIce = 1;

    /// <summary>Among these the nearer lies on top. Cards in the hand count upwards from here.</summary>
    public const int Cards = SpriteCardController.BASE_SORT_ORDER_OFFSET;

    public const int Offered = SpriteCardController.OfferedSortOrder;

    /// <summary>Over all cards but an open one.</summary>
    public const int Hud = SpriteCardController.OpenSortOrder - 1;

    public const int Banners = 30;
}
