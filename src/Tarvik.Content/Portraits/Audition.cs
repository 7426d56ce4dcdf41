/*
 * Casts a card's portrait by drawing features from a random generator seeded with the card's name.
 * The constructor settles what stays fixed for the card: its role, temper, sex and age. Each call
 * of Next then continues the same random stream to produce another look, so the result depends on
 * how many calls came before. Adding, removing or reordering a draw, or changing the length of a
 * list, can alter the looks that follow.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tarvik.Content.Portraits;

/// <summary>Thinks up looks that suit one card: always the same ones, in the same order.</summary>
internal sealed class Audition
{
    private static readonly string[] MensFaces = ["square", "oval", "round", "lantern", "lean"];
    private static readonly string[] WomensFaces = ["heart", "soft"];
    private static readonly string[] MensNoses = ["button", "straight", "broad", "bulb", "broken"];
    private static readonly string[] WomensNoses = ["button", "fine"];
    private static readonly string[] MensHair =
        ["bald", "buzz", "flattop", "quiff", "spikes", "mohawk", "afro", "curls", "mullet", "flow", "topknot", "locs"];
    private static readonly string[] OldMensHair = ["bald", "fringe", "parted", "flattop", "quiff", "mullet"];
    private static readonly string[] WomensHair = ["ponytail", "braids", "bob", "long", "puffs", "pixie", "locs"];
    private static readonly string[] OldWomensHair = ["bob", "long", "topknot", "pixie"];
    /// <summary>
    /// Pick gives every entry equal odds, so listing stubble twice makes it 2 in 10.
    /// </summary>
    private static readonly string[] Beards =
        ["stubble", "stubble", "short", "bushy", "plaited", "goatee", "chops", "walrus", "handlebar", "horseshoe"];
    private static readonly string[] Helmets = ["striped", "twin", "diamond", "chevron", "visor", "mirror", "cage", "leather"];
    /// <summary>
    /// The nulls mean a bare head, here 3 times in 7.
    /// </summary>
    private static readonly string?[] WarmUpHeadgear = [null, null, null, "toque", "backcap", "bandana", "headband"];
    private static readonly string?[] ManagersHeadgear = [null, null, "fedora", "flatcap", "cap", "furhat", "headset"];
    private static readonly string[] StockMasks = ["stars", "checks", "flames", "stitches"];
    private static readonly string[] Coats = ["suit", "pinstripes", "overcoat", "rollneck", "tracksuit"];
    private static readonly string[] Auras = ["sunburst", "wings", "laurel", "flames", "bolts", "stars", "shards"];

    private readonly ICard card;
    private readonly Random random;
    private readonly Typecast typecast;
    private readonly Role role;
    private readonly Temper temper;
    private readonly bool isWoman;
    private readonly bool isVeteran;

    /// <summary>
    /// The seed comes from SHA-256 because string.GetHashCode differs between processes. Role must
    /// be set before temper, and typecast before the two flags. A flag that typecast decides uses
    /// no random draw, so casting a card by name also shifts its later draws.
    /// </summary>
    public Audition(ICard card)
    {
        this.card = card;
        random = new Random(BitConverter.ToInt32(SHA256.HashData(Encoding.UTF8.GetBytes(card.Name))));
        role = card.IsGoalie() ? Role.Goalie : card.IsManager() ? Role.Manager : Role.Skater;
        temper = role switch { Role.Goalie => Temper.Goalie, Role.Manager => Temper.Manager, _ => Temper.OfSkater(card) };
        typecast = new Typecast(card.Name);
        isWoman = typecast.IsWoman ?? Chance(0.38);
        isVeteran = typecast.IsVeteran ?? Chance(role == Role.Manager ? 0.6 : 0.07);
    }

    /// <summary>
    /// The person is drawn first because the choice of mouth depends on the beard. The initializers
    /// run in written order, each taking its draws from the shared stream. The tilt ranges from -6
    /// to 6, as the upper bound of Next is exclusive.
    /// </summary>
    public Look Next()
    {
        var kit = Kit.Of(card.Team);
        var person = NextPerson();

        // Under a moustache, gum and mouthguards read as a tongue.
        string[] mouths = person.Beard is null ? temper.Mouths : [.. temper.Mouths.Except(["gum", "guard"])];
        return new Look(role, kit, person, Pick(temper.Eyes), Pick(mouths))
        {
            Headgear = NextHeadgear(kit),
            Detail = isWoman && Chance(0.4) ? null : Pick(temper.Details),
            Pose = Pick(temper.Poses),
            Coat = role == Role.Manager ? Pick(Coats) : null,
            SuitColor = Pick(Palette.Suits),
            Aura = card.Rarity == Rarity.Gold ? Pick(Auras) : null,
            TiltDegrees = random.Next(-6, 7),
            FacesLeft = Chance(0.3),
        };
    }

    /// <summary>
    /// The first matching arm wins, so typecast headgear overrides even a goalie's mask. A goalie
    /// wears the team's mask only if that layer exists and the card is collectible. Of the other
    /// skaters, 15% get the kit's hat, 68% (0.85 × 0.8) a helmet and 17% a warm-up choice.
    /// </summary>
    private string? NextHeadgear(Kit kit) => role switch
    {
        _ when typecast.Headgear is { } headgear => headgear,
        Role.Goalie => LayerLibrary.Has("masks", kit.Pattern) && card.IsCollectible() ? kit.Pattern : Pick(StockMasks),
        _ when Chance(0.15) => kit.Hat,
        Role.Manager => Pick(ManagersHeadgear),
        _ => Chance(0.8) ? Pick(Helmets) : Pick(WarmUpHeadgear),
    };

    /// <summary>
    /// One draw of isFair governs skin, eyes and undyed hair, so that they match. A typecast build
    /// is used as it stands; only a random one is scaled for women: with a least build of 0.5 and a
    /// draw of 0.5, 0.75 becomes 0.525. Veterans go grey before dye is considered.
    /// </summary>
    private Person NextPerson()
    {
        var isFair = Chance(0.55);
        var hairColors = isVeteran ? Palette.GreyHair
            : isWoman && Chance(0.08) ? Palette.DyedHair
            : isFair ? Palette.AnyHair : Palette.DarkHair;
        return new Person(
            isWoman,
            isVeteran,
            Build: typecast.Build ?? float.Lerp(temper.LeastBuild, 1, random.NextSingle()) * (isWoman ? 0.7f : 1),
            Face: Pick(isWoman ? WomensFaces : MensFaces),
            Nose: Pick(isWoman ? WomensNoses : MensNoses),
            Hair: Pick(isWoman ? (isVeteran ? OldWomensHair : WomensHair) : (isVeteran ? OldMensHair : MensHair)),
            Beard: isWoman || typecast.IsYoung || role == Role.Goalie || Chance(0.3) ? null : Pick(Beards),
            Skin: Pick(isFair ? Palette.FairSkins : Palette.DeepSkins),
            HairColor: Pick(hairColors),
            EyeColor: Pick(isFair ? Palette.AnyEyes : Palette.DarkEyes));
    }

    /// <summary>
    /// NextDouble is below 1, so a probability of 1 always succeeds and 0 never does.
    /// </summary>
    private bool Chance(double probability) => random.NextDouble() < probability;

    /// <summary>
    /// Needs at least one choice: for an empty array Next(0) returns 0 and the index throws.
    /// </summary>
    private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
}
