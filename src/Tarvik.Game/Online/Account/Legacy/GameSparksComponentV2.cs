using Tarvik.Platform.Services.Backend;

namespace Tarvik.Game.Online.Account.Legacy;

/// <summary>A backend component that a tool can run on a scene that is being edited rather than played.</summary>
public sealed class GameSparksComponentV2(BackendClient client) : BackendComponent(client)
{
    public void EditorStart()
    {
        if (!IsRunning && Object.Find<EditorPlatform>() is null)
            Object.Add(new EditorPlatform(Client));
    }
}

/// <summary>Lets a tool drive the backend client while no frames run.</summary>
public sealed class EditorPlatform(BackendClient client) : Component
{
    public void EditorStart() => client.Reconnect();

    public void EditorUpdate() => client.Pump();
}
