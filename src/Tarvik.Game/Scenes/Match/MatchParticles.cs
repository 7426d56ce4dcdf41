namespace Tarvik.Game.Scenes.Match;

/// <summary>The sprays and sparks of a match.</summary>
internal static class MatchParticles
{
    /// <summary>In a card's own units.</summary>
    public static readonly ParticleStyle IceShards = new(MatchArt.Named("shard"))
    {
        Burst = 34,
        FromEdge = true,
        Speed = (40, 170),
        Drag = 6,
        Life = (0.35f, 0.8f),
        Size = (2.5f, 7),
        Spin = (-500, 500),
        Growth = 0.5f,
        StaysBehind = true,
    };

    /// <summary>In a card's own units.</summary>
    public static readonly ParticleStyle ShockWave = new(MatchArt.Named("ring"))
    {
        Burst = 1,
        Life = 0.4f,
        Size = 45,
        Growth = 2.8f,
        StaysBehind = true,
    };

    /// <summary>In a card's own units.</summary>
    public static readonly ParticleStyle GoldDust = IceShards with
    {
        Picture = Skins.Sparkle,
        Burst = 30,
        Speed = (20, 110),
        Drag = 3,
        Life = (0.7f, 1.4f),
        Size = (7, 15),
        Spin = (-120, 120),
        Colors = [Palette.Gold, Color.Hex("#FFA91F")],
    };

    /// <summary>Drifts off the edge of what can be chosen. In a card's own units.</summary>
    public static readonly ParticleStyle Offered = new(Skins.Sparkle)
    {
        Rate = 7,
        FromEdge = true,
        Speed = (4, 11),
        Life = (0.6f, 1.1f),
        Size = (3, 6),
        FadeIn = 0.3f,
        Colors = [Palette.Offered, Palette.Offered.Lighter(0.6f)],
    };

    /// <summary>Flies from around a number that has changed. In screen units.</summary>
    public static readonly ParticleStyle Sparks = new(Skins.Sparkle)
    {
        Burst = 16,
        FromEdge = true,
        Speed = (200, 520),
        Drag = 5,
        Life = (0.35f, 0.7f),
        Size = (26, 56),
        Growth = 0.3f,
    };

    /// <summary>In screen units.</summary>
    public static readonly ParticleStyle Confetti = new(Picture.Solid)
    {
        Burst = 110,
        Speed = (300, 1700),
        Drag = 2.6f,
        Gravity = new(0, -700),
        Life = (1.4f, 2.6f),
        Size = (12, 24),
        Spin = (-600, 600),
    };
}
