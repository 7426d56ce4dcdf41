/*
 * Groups the layer names that suit one manner of play into pools of eyes, mouths, details and
 * poses. OfSkater picks a temper from a card's attributes, while Goalie and Manager are taken
 * directly. The names end up in PortraitComposer, which asks the sheets for them, so a misspelt
 * entry throws only when a look that uses it is composed. A null detail means a bare face.
 */
namespace Tarvik.Content.Portraits;

/// <summary>The expressions, marks and poses that suit a way of playing. A repeated entry is drawn more often.</summary>
internal sealed record Temper(string[] Eyes, string[] Mouths, string?[] Details, string[] Poses, float LeastBuild = 0)
{
    /// <summary>
    /// The doubled "glare" fills two of four places, and the doubled "fists" likewise. LeastBuild
    /// is on the scale of Person.Build, from 0 to 1.
    /// </summary>
    private static readonly Temper Bruiser = new(
        ["glare", "glare", "wild", "narrow"],
        ["roar", "grit", "snarl", "gap", "frown"],
        [null, "shiner", "plaster", "nosetape", "scar"],
        ["fists", "fists", "crosscheck", "shouldered"],
        LeastBuild: 0.6f);

    private static readonly Temper Marksman = new(
        ["narrow", "wink", "sly", "keen"],
        ["smirk", "firm", "gum", "grin"],
        [null, "eyeblack", "eyeblack", "scar"],
        ["shouldered", "upright", "puck", "bottle"]);

    private static readonly Temper Daredevil = new(
        ["wild", "wild", "keen", "laughing"],
        ["roar", "laugh", "gap", "grit"],
        ["plaster", "shiner", "warpaint", "nosetape"],
        ["cheer", "thumb", "crosscheck", "fists"]);

    private static readonly Temper Teammate = new(
        ["open", "eager", "smiling", "wink", "laughing"],
        ["smile", "grin", "laugh", "guard"],
        [null, null, "freckles", "mole"],
        ["thumb", "cheer", "bottle", "puck", "upright"]);

    private static readonly Temper Anyone = new(
        ["open", "eager", "smiling", "keen", "keen", "heavy", "sly", "narrow", "glare"],
        ["smile", "smirk", "firm", "grin", "gap", "laugh", "grit", "smile", "smirk"],
        [null, null, null, null, "freckles", "eyeblack", "plaster", "warpaint", "mole"],
        ["upright", "upright", "shouldered", "shouldered", "crosscheck", "thumb", "cheer", "puck", "bottle"]);

    public static readonly Temper Goalie = new(
        ["glare", "keen", "narrow", "wild"], ["firm", "grit", "smirk"], [null], ["catcher", "blocker"], LeastBuild: 0.8f);

    public static readonly Temper Manager = new(
        ["glare", "keen", "heavy", "sly", "smiling", "narrow"],
        ["smirk", "frown", "roar", "grin", "firm", "smile"],
        [null, null, "spectacles", "hornrims", "shades"],
        ["clipboard", "coffee", "playbook"]);

    /// <summary>
    /// The first attribute that has a temper wins, so the order of a card's attributes matters:
    /// Tenacious then Sniper gives Marksman, and Goon then Sniper gives Bruiser. Anyone is left for
    /// cards where none matches.
    /// </summary>
    public static Temper OfSkater(ICard card) =>
        card.Attributes.Select(Of).FirstOrDefault(temper => temper is not null) ?? Anyone;

    /// <summary>
    /// Returns null rather than Anyone for an unmapped attribute, because Anyone would end the
    /// search in OfSkater before a later attribute had its turn.
    /// </summary>
    private static Temper? Of(SpecialAttribute attribute) => attribute switch
    {
        SpecialAttribute.Enforcer or SpecialAttribute.Goon or SpecialAttribute.Tackler => Bruiser,
        SpecialAttribute.Sniper or SpecialAttribute.Tagger => Marksman,
        SpecialAttribute.Deathwish or SpecialAttribute.Avenger => Daredevil,
        SpecialAttribute.Support or SpecialAttribute.Playmaker or SpecialAttribute.Duo => Teammate,
        _ => null,
    };
}
