using Tarvik.Platform.Engine.Loop;

namespace Tarvik.Platform.Engine.Canvas.Layouts;

/// <summary>Keeps canvases before their cameras, and arranges the layouts whose contents changed.</summary>
internal sealed class LayoutSystem : IFrameSystem
{
    // Layouts that size each other in a circle would never settle; what is left waits for the next round.
    private const int MostPasses = 16;

    private readonly Queue<Layout> stale = [];

    public FramePhase Phase => FramePhase.Layout;

    public List<CanvasRoot> Canvases { get; } = [];

    public void Request(Layout layout) => stale.Enqueue(layout);

    public void Step()
    {
        for (var i = 0; i < Canvases.Count; i++)
            Canvases[i].FaceCamera();

        for (var pass = 0; pass < MostPasses && stale.Count > 0; pass++)
        {
            for (var left = stale.Count; left > 0; left--)
                Faults.Guard(stale.Dequeue(), static layout => layout.ArrangeIfStale());
        }
    }
}
