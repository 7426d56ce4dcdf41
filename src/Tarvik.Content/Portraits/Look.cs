namespace Tarvik.Content.Portraits;

internal enum Role
{
    Skater,
    Goalie,
    Manager,
}

/// <summary>Who sits for a portrait. Shapes are layer names; <paramref name="Build"/> runs from 0, slight, to 1, huge.</summary>
internal sealed record Person(
    bool IsWoman, bool IsVeteran, float Build, string Face, string Nose, string Hair, string? Beard,
    string Skin, string HairColor, string EyeColor);

/// <summary>Everything that decides one portrait.</summary>
internal sealed record Look(Role Role, Kit Kit, Person Person, string Eyes, string Mouth)
{
    /// <summary>A hat or helmet; for a goalie, the paint of the mask.</summary>
    public string? Headgear { get; init; }

    public string? Detail { get; init; }
    public string? Pose { get; init; }
    public string? Coat { get; init; }
    public string SuitColor { get; init; } = Palette.Charcoal;

    /// <summary>What shines behind a Gold card; no other card has one.</summary>
    public string? Aura { get; init; }

    public int TiltDegrees { get; init; }
    public bool FacesLeft { get; init; }

    /// <summary>How easily the two are mixed up, each shared trait weighted by how well it shows on a small card.</summary>
    public int Resemblance(Look other)
    {
        return (Aura is null ? 0 : Shared(look => look.Aura, 12))
            + Shared(look => look.Headgear, Role == Role.Goalie ? 24 : 5)
            + Shared(look => look.Person.Hair, 4)
            + Shared(look => look.Person.Skin, 2)
            + Shared(look => Palette.FairSkins.Contains(look.Person.Skin), 2)
            + Shared(look => look.Person.HairColor, 2)
            + Shared(look => (look.Person.IsWoman, look.Person.Beard), 2)
            + Shared(look => look.Pose, 3)
            + Shared(look => look.FacesLeft, 1)
            + Shared(look => look.Mouth, 2)
            + Shared(look => look.Eyes, 2)
            + Shared(look => look.Person.Face, 1);

        int Shared<T>(Func<Look, T> trait, int weight) => Equals(trait(this), trait(other)) ? weight : 0;
    }
}
