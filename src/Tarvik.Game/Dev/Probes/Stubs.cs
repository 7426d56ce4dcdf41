using Tarvik.Core.Cards.Legacy;
using Tarvik.Core.Rules.Turns;

namespace Tarvik.Game.Dev.Probes;

/// <summary>Marks what the login probe shows once it has its answer.</summary>
public sealed class TestGame : Component;

/// <summary>What is left of a short cut into the tutorial match.</summary>
public sealed class StartTutorialInGameSceneTest : Component;

/// <summary>The outline of a turn transport. It carries nothing.</summary>
public sealed class TestTurnManager
{
    public event Action<UserTurnData>? OnUserPlayDataReceived { add { } remove { } }

    public event Action<UserTurnData>? OnGameStart { add { } remove { } }

    public void Send(UserTurnData turnData)
    {
    }

    public void Init()
    {
    }
}

/// <summary>Where card effects of the first generation were made by hand.</summary>
public static class TestCreator
{
    public static SpecialAction MoveCardToSlot5 { get; } = new();
}
