/*
 * Compose makes a composer for one look, fills its LayerStack from back to front and lets ToSvg
 * swap the colour tokens in at the end. Order is the whole logic, since a later layer covers an
 * earlier one. Nested groups mirror, tilt and widen the figure, while the aura and sparkles stay
 * outside them. A layer name that LayerLibrary lacks throws, except where AddIfDrawn is used.
 */
using static System.FormattableString;

namespace Tarvik.Content.Portraits;

/// <summary>Turns a look into an SVG document: which layers, in what order, in which colours.</summary>
internal sealed class PortraitComposer(Look look)
{
    private const string Mirror = "matrix(-1 0 0 1 256 0)";

    // Eyes and mouths are drawn symmetric; moving them off centre turns the head a little.
    private const string EyesTurn = "translate(4 0)";
    private const string MouthTurn = "translate(2 0)";

    private readonly LayerStack stack = new();
    private readonly Person person = look.Person;

    private bool IsGold => look.Aura is not null;

    /// <summary>
    /// Lists the headgear that leaves the hair in view. Anything else swaps the hair for temples
    /// and puts a shadow on the brow, so new open headgear has to be named here.
    /// </summary>
    private bool ShowsHair => look.Headgear is null or "headband" or "headset" or "earmuffs" or "snorkel" or "crown";

    /// <summary>
    /// Read from right to left: the pivot (128, 178) moves to the origin, the head is widened and
    /// tilted there, then set down at (128, 180), two units lower. Build 0 gives a width of 0.97
    /// and build 1 gives 1.07. Invariant keeps the decimal point whatever the culture, as SVG
    /// needs.
    /// </summary>
    private string HeadTransform => Invariant(
        $"translate(128 180) rotate({look.TiltDegrees}) scale({0.97 + 0.1 * person.Build} 1) translate(-128 -178)");

    private string BodyTransform => Invariant($"translate(128 0) scale({0.86 + 0.16 * person.Build} 1) translate(-128 0)");

    public static string Compose(Look look) => new PortraitComposer(look).Compose();

    private string Compose()
    {
        if (IsGold)
            stack.Add("auras", "glow", look.Aura);

        stack.Group(look.FacesLeft ? Mirror : "scale(1)", () =>
        {
            stack.AddIfDrawn("poses", $"{look.Pose}-back");
            // The back of the hair goes in before the body, so that it falls behind the shoulders,
            // yet under the head's transform, so that it tilts with the head.
            stack.Group(HeadTransform, () => stack.AddIfDrawn("hair", $"{person.Hair}-back"));
            stack.Group(BodyTransform, AddBody);
            stack.Group(HeadTransform, look.Role == Role.Goalie ? AddMaskedHead : AddHead);
            stack.Add("poses", look.Pose);
        });

        if (IsGold)
            stack.Add("auras", "sparkles");
        return stack.ToSvg(Tokens());
    }

    private void AddBody()
    {
        stack.Add("faces", "neck");
        if (look.Coat is null)
            stack.Add("kits", "jersey", look.Kit.Pattern, "seams");
        else
            stack.Add("coats", look.Coat);
        if (IsGold)
            stack.Add("auras", "medal");
    }

    private void AddHead()
    {
        stack.Add("faces", "ears");
        if (person.IsWoman && look.Role == Role.Manager)
            stack.Add("details", "earrings");
        AddFace();
        stack.Add("hair", ShowsHair ? person.Hair : person.Hair == "bald" ? null : "temples");
        stack.Add("headgear", look.Headgear);
    }

    private void AddMaskedHead()
    {
        AddFace();
        stack.Add("masks", "shell", look.Headgear, "cage");
    }

    private void AddFace()
    {
        // Glasses and nose tape must lie over the nose and so are added last; other details go
        // under the beard, mouth and eyes. One of the two "details" calls gets null and adds
        // nothing.
        var wearsGlasses = look.Detail is "spectacles" or "hornrims" or "shades";
        var detailCoversNose = wearsGlasses || look.Detail == "nosetape";

        stack.Add("faces", person.Face, person.IsVeteran ? "wrinkles" : null, ShowsHair ? null : "brow-shadow");
        stack.Add("details", detailCoversNose ? null : look.Detail);
        stack.AddIfDrawn("beards", person.Beard);
        stack.Group(MouthTurn, () => stack.Add("mouths", look.Mouth));
        stack.AddIfDrawn("beards", $"{person.Beard}-tache");
        stack.Group(EyesTurn, () => stack.Add("eyes", look.Eyes));
        stack.Add("noses", person.Nose);
        stack.Add("details", detailCoversNose ? look.Detail : null);
    }

    private Dictionary<string, string> Tokens()
    {
        var kit = look.Kit;
        // Only Gold skaters swap helmet and gloves for gold; their stripe then takes the kit's
        // main colour, so the team still shows on the helmet.
        var wearsGold = IsGold && look.Role == Role.Skater;
        return new()
        {
            ["skin"] = person.Skin,
            ["hair"] = person.HairColor,
            ["iris"] = person.EyeColor,
            ["brow"] = Palette.BrowsFor(person.HairColor),
            ["browWeight"] = Invariant($"{(person.IsWoman ? 2 : 3.5 + 2.5 * person.Build)}"),
            ["lashes"] = person.IsWoman ? Palette.Ink : "none",
            ["lips"] = person.IsWoman ? Palette.Lips : "none",
            ["kit"] = kit.Main,
            ["trim"] = kit.Trim,
            ["helmet"] = wearsGold ? Palette.Gold : kit.Helmet,
            ["stripe"] = wearsGold ? kit.Main : kit.Stripe,
            ["glove"] = wearsGold ? Palette.Gold : kit.Helmet,
            ["suit"] = look.SuitColor,
        };
    }
}
