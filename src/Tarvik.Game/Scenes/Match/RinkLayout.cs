namespace Tarvik.Game.Scenes.Match;

/// <summary>
/// Where things stand in a match, in world units. Centre ice is straight ahead of the origin, and on the ice the camera
/// takes in about 39 by 69 units.
/// </summary>
public static class RinkLayout
{
    public const float IceZ = 50;
    public const float HandZ = 40;
    public const float CameraZ = -10;

    private const float Column = 10.2f;
    private const float Row = 9.7f;
    private const float Crease = 19.3f;

    public static Vector3 OwnTurnCamera => new(0, -2.9f, CameraZ);

    public static Vector3 EnemyTurnCamera => new(0, -2.3f, CameraZ);

    public static Vector3 CentreIce => new(0, 0, IceZ);

    public static Vector3 FarGoal => new(0, 22.2f, IceZ);

    public static Vector3 NearGoal => new(0, -22.6f, IceZ);

    /// <summary>The manager's slot, which also takes discards.</summary>
    public static Vector3 Bench => new(-11, -19.2f, IceZ);

    /// <summary>Cards wait here well above the ice, which the camera shows as over the bench.</summary>
    public static Vector3 AboveBench => new(-9.6f, -16.6f, IceZ);

    public static Vector3 ShootButton => new(10.6f, -19.3f, IceZ);

    public static Vector3 Countdown => new(-10.5f, 18.6f, IceZ);

    public static Vector3 Hand => new(0, -26.6f, HandZ);

    // These three are out of sight.
    public static Vector3 OwnDeck => new(0, -38, HandZ);

    public static Vector3 OpponentEntrance => new(9, 33, HandZ);

    public static Vector3 Graveyard => new(-34, -8, IceZ);

    /// <summary>By screen position: the grid from the top left, the far goal, the near goal and the bench.</summary>
    public static IReadOnlyList<Vector3> Slots { get; } =
    [
        .. Enumerable.Range(0, 9).Select(position => new Vector3((position % 3 - 1) * Column, (1 - position / 3) * Row, IceZ)),
        new(0, Crease, IceZ),
        new(0, -Crease, IceZ),
        Bench,
    ];

    /// <summary>The scale at which something laid out in screen units shows at that size, standing at a depth.</summary>
    public static float ScreenScaleAt(float z) => 2 * (z - CameraZ) * MathF.Tan(MathF.PI / 6) / ScreenSpace.Height;
}
