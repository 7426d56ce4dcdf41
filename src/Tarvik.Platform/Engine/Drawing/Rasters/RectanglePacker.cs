/*
 * Packs rectangles left to right on shelves stacked from the top; no room is given back, so the
 * shelves and their filled widths only grow.
 */
namespace Tarvik.Platform.Engine.Drawing.Rasters;

/// <summary>Finds room for rectangles as they come, on shelves of similar height.</summary>
internal sealed class RectanglePacker(int width, int height)
{
    private readonly List<(int Top, int Height, int Filled)> shelves = [];
    private int shelvedHeight;

    public bool TryPlace(int itemWidth, int itemHeight, out int x, out int y)
    {
        (x, y) = (0, 0);
        var best = -1;
        for (var i = 0; i < shelves.Count; i++)
        {
            if (shelves[i].Height >= itemHeight && shelves[i].Filled + itemWidth <= width
                && (best < 0 || shelves[i].Height < shelves[best].Height))
                best = i;
        }

        // For an item 20 tall, a shelf up to 30 is snug (20 * 1.3 + 4). With only taller shelves
        // open it starts a new one, and settles for the shortest of them once no height is left.
        var isSnug = best >= 0 && shelves[best].Height <= itemHeight * 1.3f + 4;
        if (!isSnug && itemWidth <= width && shelvedHeight + itemHeight <= height)
        {
            best = shelves.Count;
            shelves.Add((shelvedHeight, itemHeight, 0));
            shelvedHeight += itemHeight;
        }

        if (best < 0)
            return false;

        (x, y) = (shelves[best].Filled, shelves[best].Top);
        shelves[best] = shelves[best] with { Filled = x + itemWidth };
        return true;
    }
}
