namespace Tarvik.Game.Online.Transport.Legacy;

/// <summary>What is left of the set-up that <see cref="GameEntryV1"/> took over.</summary>
public sealed class GameInitV1 : Component
{
    public void AddLocalTestCards()
    {
    }
}
