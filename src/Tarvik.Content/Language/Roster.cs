namespace Tarvik.Content.Language;

/// <summary>Cards that wear one team's kit, in collection order.</summary>
internal sealed record Roster(Team Team, CardDraft[] Cards)
{
    /// <summary>Cards that only the scripted tutorial matches deal, each marked as such.</summary>
    public static Roster ForTutorial(Team team, CardDraft[] cards) =>
        new(team, [.. cards.Select(card => card.Is(SpecialAttribute.Tutorial))]);
}
