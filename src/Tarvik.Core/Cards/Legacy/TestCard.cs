namespace Tarvik.Core.Cards.Legacy;

/// <summary>A hand-made card for trying out how cards are drawn on screen.</summary>
public sealed class TestCard : LegacyCardDefinition<ICardAction>
{
    public TestCard()
    {
        Name = "No Name Yet";
        TeamId = "";
        Description = "No Description Yet";
    }

    public TestCard(int basePower, params ZoneType[] zoneTypes) : this()
    {
        BasePower = basePower;
        ZoneTypes = [.. zoneTypes];
    }
}
