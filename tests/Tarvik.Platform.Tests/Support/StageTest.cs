using Tarvik.Platform.Engine.Hosting;

namespace Tarvik.Platform.Tests.Support;

/// <summary>A fresh stage for every test, and a record of what happened on it.</summary>
public abstract class StageTest : IDisposable
{
    protected HeadlessHost Host { get; } = new();

    protected List<string> Events { get; } = [];

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Host.Dispose();
    }

    /// <summary>Checks everything recorded since the last check.</summary>
    protected void Expect(params string[] events)
    {
        Assert.Equal(events, Events);
        Events.Clear();
    }
}
