using System.Text.Json.Serialization;

namespace Tarvik.Core.Cards.Effects;

/// <summary>What an action's buff does, and on which events it takes effect and is taken back.</summary>
public sealed class ActionBehaviour
{
    /// <summary>The extra that names the zone to play from, shuffle into or create into.</summary>
    public const string LocationKey = "Location";

    /// <summary>The extra that says whether taking back a gain may go below the base power.</summary>
    public const string CanTakeBelowZeroKey = "CanTakeBelowZero";

    public SpecialTriggerType GrantEvent { get; set; } = SpecialTriggerType.OnBuffReceived;

    public SpecialBehaviourType Behaviour { get; set; }

    public SpecialTriggerType RevokeEvent { get; set; }

    /// <summary>Carried in the data; buffs do not consult it.</summary>
    public SpecialTriggerType RemoveEvent { get; set; }

    /// <summary>A display switch for card editors.</summary>
    [JsonIgnore] public YesNo ShowExtraSettings { get; set; }

    public bool CanBeGrantedMultipleTimes { get; set; } = true;

    public bool RemoveOnGrant { get; set; }

    public bool RemoveOnRevoke { get; set; }

    public List<CardActionCondition> GrantConditions { get; set; } = [];

    /// <summary>Carried in the data; a buff in effect is revoked whether they hold or not.</summary>
    public List<CardActionCondition> RevokeConditions { get; set; } = [];

    public List<CardActionCondition> BehaviourConditions { get; set; } = [];

    public Dictionary<string, string> Extras { get; set; } = [];
}
