namespace Tarvik.Content.Language;

/// <summary>Cards that wear one team's kit, in collection order.</summary>
internal sealed record Roster(Team Team, CardDraft[] Cards);
