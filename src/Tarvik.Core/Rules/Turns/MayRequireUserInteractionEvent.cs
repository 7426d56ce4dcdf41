using System.Text.Json.Serialization;

namespace Tarvik.Core.Rules.Turns;

/// <summary>A request for a player's choice. The same object then holds the answer, and travels in the turn record.</summary>
public abstract class MayRequireUserInteractionEvent
{
    /// <summary>The key of the answer in the turn record; both devices derive it alike.</summary>
    [JsonPropertyOrder(-1)] public string? Id { get; set; }

    /// <summary>The player who must answer; in a location record, the card's owner.</summary>
    [JsonPropertyOrder(-1)] public string? MadeBy { get; set; }

    [JsonPropertyOrder(-1)] public bool IsHandled { get; set; }

    /// <summary>The player declined, or there was nothing to choose from.</summary>
    [JsonPropertyOrder(-1)] public bool DidCancel { get; set; }

    [JsonIgnore] public bool IsAnswered => IsHandled && !DidCancel;
}
