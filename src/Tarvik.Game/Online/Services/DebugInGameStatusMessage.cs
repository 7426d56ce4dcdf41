namespace Tarvik.Game.Online.Services;

/// <summary>One line in the match scene on how the last turn's journey went.</summary>
public sealed class DebugInGameStatusMessage(Label statusMessage) : Component
{
    private readonly Label statusMessage = statusMessage;

    public static DebugInGameStatusMessage? Instance { get; private set; }

    /// <summary>Does nothing in a scene without the line.</summary>
    public static void SetStatusMessage(string message) => Instance?.statusMessage.Text = message;

    protected override void OnCreated() => Instance = this;

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }
}
