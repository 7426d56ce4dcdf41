using Tarvik.Platform.Engine.Loop;
using Tarvik.Platform.Engine.Scenes;

namespace Tarvik.Platform.Services.Backend;

/// <summary>Pumps a backend client once a frame, for as long as its object lives.</summary>
public class BackendComponent(BackendClient client) : Component
{
    public BackendClient Client => client;

    protected override void OnFrame() => Faults.Guard(client, static client => client.Pump());
}
