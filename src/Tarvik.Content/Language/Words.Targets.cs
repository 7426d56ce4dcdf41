using Rule = Tarvik.Core.Cards.Effects.SpecialAutoTargetType;

namespace Tarvik.Content.Language;

internal static partial class Words
{
    public static Who Cards => new(Side.Either);

    /// <summary>Skaters of both sides. One that is on its way out, at no power, is no longer worth aiming at.</summary>
    public static Who Skaters => Cards.NotPlayingIn(ZoneType.GoalDefensive).WithPowerFrom(1);

    public static Who Allies => Skaters with { Side = Side.Ally };

    public static Who Enemies => Skaters with { Side = Side.Enemy };

    /// <summary>For knock-outs, which managers go through too as they leave.</summary>
    public static Who FallenAllies => new Who(Side.Ally).NotPlayingIn(ZoneType.Manager);

    public static Who FallenEnemies => FallenAllies with { Side = Side.Enemy };

    public static Who YourManagers => new Who(Side.Ally).PlayingIn(ZoneType.Manager);

    public static Aim Self => new(Rule.Self);

    /// <summary>The card itself wherever it now is: in a hand, or knocked out by its own clash.</summary>
    public static Aim SelfAnywhere => Self with { Location = CardLocation.Any };

    /// <summary>The card that the trigger's cause names.</summary>
    public static Aim ThatCard => new(Rule.Invoker);

    /// <summary>The targets of the clauses before.</summary>
    public static Aim Them => new(Rule.Previous);

    public static Aim YourGoalie => All(new Who(Side.Ally).PlayingIn(ZoneType.GoalDefensive));

    public static Aim Choose(Who who, int count = 1) => new(Rule.None, who, count) { IsChosen = true };

    /// <summary>The chosen card and the like cards in its zone; "like" is judged from the chosen card's side.</summary>
    public static Aim ChooseZoneOf(Who who) => Choose(who) with { Rule = Rule.InZone };

    public static Aim All(Who who) => new(Rule.All, who);

    public static Aim AllIncludingEntering(Who who) => new(Rule.AllIncludingPending, who);

    public static Aim AtRandom(Who who, int count = 1) => new(Rule.Random, who, count);

    public static Aim First(Who who, int count = 1) => new(Rule.First, who, count);

    public static Aim Last(Who who, int count = 1) => new(Rule.Last, who, count);

    public static Aim InFront(Who who) => new(Rule.InFront, who);

    public static Aim InThisSlot(Who who) => new(Rule.InPlace, who);

    public static Aim InThisZone(Who who) => new(Rule.InZone, who);

    public static Aim InThisZoneIncludingEntering(Who who) => new(Rule.InZoneIncludingPending, who);

    public static Aim NextPlayed(Who who) => new(Rule.NextPlayed, who);
}
