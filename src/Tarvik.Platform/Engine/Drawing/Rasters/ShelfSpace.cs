namespace Tarvik.Platform.Engine.Drawing.Rasters;

/// <summary>
/// Room for rectangles that come and go, on shelves of similar height in columns side by side. What is given back joins
/// the free room beside it, and a shelf that empties joins the empty shelves above and below it, so that the room can be
/// had again by other sizes. The columns keep one item that stays from holding a shelf as wide as the whole.
/// </summary>
internal sealed class ShelfSpace
{
    private readonly int columnWidth;

    /// <summary>For each column, top to bottom, covering the whole height; an empty shelf is one free span.</summary>
    private readonly List<Shelf>[] columns;

    public ShelfSpace(int width, int height, int columnWidth)
    {
        this.columnWidth = columnWidth;
        columns = new List<Shelf>[width / columnWidth];
        for (var column = 0; column < columns.Length; column++)
            columns[column] = [new Shelf(column, column * columnWidth, 0, height, columnWidth)];
    }

    /// <summary>The widest item that it takes.</summary>
    public int ColumnWidth => columnWidth;

    /// <summary>Null when there is no room for it.</summary>
    public Spot? TryPlace(int itemWidth, int itemHeight)
    {
        if (itemWidth > columnWidth || itemWidth <= 0 || itemHeight <= 0)
            return null;

        // A shelf in use that fits snugly; else the smallest empty shelf that holds it, cut down to size.
        Shelf? best = null;
        var bestSpan = -1;
        Shelf? empty = null;
        foreach (var shelves in columns)
        {
            foreach (var shelf in shelves)
            {
                if (shelf.Height < itemHeight)
                    continue;
                if (shelf.IsEmpty)
                {
                    if (empty is null || shelf.Height < empty.Height)
                        empty = shelf;
                    continue;
                }

                if (!IsSnug(shelf.Height, itemHeight) || (best is not null && shelf.Height >= best.Height))
                    continue;
                if (shelf.FreeSpan(itemWidth) is var span and >= 0)
                    (best, bestSpan) = (shelf, span);
            }
        }

        if (best is not null)
            return best.Take(bestSpan, itemWidth);
        if (empty is null)
            return null;

        var height = ShelfHeight(itemHeight);
        if (empty.Height > height && !IsSnug(empty.Height, itemHeight))
        {
            var shelves = columns[empty.Column];
            shelves.Insert(
                shelves.IndexOf(empty) + 1,
                new Shelf(empty.Column, empty.Left, empty.Top + height, empty.Height - height, columnWidth));
            empty.Height = height;
        }

        return empty.Take(0, itemWidth);
    }

    /// <summary>Gives the spot's room back. Says whether that may have made room for an item of this size.</summary>
    public bool Free(Spot spot, int itemWidth, int itemHeight)
    {
        var shelf = spot.Shelf;
        var freed = shelf.Give(spot.Offset);
        if (!shelf.IsEmpty)
            return freed >= itemWidth && shelf.Height >= itemHeight && IsSnug(shelf.Height, itemHeight);

        var shelves = columns[shelf.Column];
        var index = shelves.IndexOf(shelf);
        if (index + 1 < shelves.Count && shelves[index + 1].IsEmpty)
        {
            shelf.Height += shelves[index + 1].Height;
            shelves.RemoveAt(index + 1);
        }

        if (index > 0 && shelves[index - 1].IsEmpty)
        {
            shelves[index - 1].Height += shelf.Height;
            shelves.RemoveAt(index);
            shelf = shelves[index - 1];
        }

        return shelf.Height >= itemHeight;
    }

    /// <summary>A shelf no taller than this wastes little of its room on the item.</summary>
    private static bool IsSnug(int shelfHeight, int itemHeight) => shelfHeight <= itemHeight * 1.3f + 4;

    /// <summary>Heights are rounded up a little, so that items of nearly one height share shelves.</summary>
    private static int ShelfHeight(int itemHeight)
    {
        var step = itemHeight < 32 ? 2 : itemHeight < 128 ? 4 : 8;
        return (itemHeight + step - 1) / step * step;
    }

    /// <summary>Where an item went.</summary>
    public sealed record Spot(Shelf Shelf, int Offset)
    {
        public int X => Shelf.Left + Offset;

        public int Y => Shelf.Top;
    }

    internal sealed class Shelf(int column, int left, int top, int height, int width)
    {
        /// <summary>Left to right, covering the whole width; no two free spans are neighbours.</summary>
        private readonly List<(int X, int Width, bool IsFree)> spans = [(0, width, true)];

        public int Column { get; } = column;

        public int Left { get; } = left;

        public int Top { get; } = top;

        public int Height { get; set; } = height;

        public bool IsEmpty => spans is [{ IsFree: true }];

        /// <summary>The narrowest free span that holds the width, or -1.</summary>
        public int FreeSpan(int itemWidth)
        {
            var best = -1;
            for (var i = 0; i < spans.Count; i++)
            {
                if (spans[i].IsFree && spans[i].Width >= itemWidth && (best < 0 || spans[i].Width < spans[best].Width))
                    best = i;
            }

            return best;
        }

        public Spot Take(int span, int itemWidth)
        {
            var (x, free, _) = spans[span];
            spans[span] = (x, itemWidth, false);
            if (free > itemWidth)
                spans.Insert(span + 1, (x + itemWidth, free - itemWidth, true));
            return new Spot(this, x);
        }

        /// <returns>The width of the free span that the item's room has become part of.</returns>
        public int Give(int x)
        {
            var index = spans.Count - 1;
            while (index >= 0 && (spans[index].X != x || spans[index].IsFree))
                index--;
            if (index < 0)
                throw new InvalidOperationException($"Nothing was placed at {x} on the shelf at {Top}.");

            spans[index] = spans[index] with { IsFree = true };
            if (index + 1 < spans.Count && spans[index + 1].IsFree)
            {
                spans[index] = spans[index] with { Width = spans[index].Width + spans[index + 1].Width };
                spans.RemoveAt(index + 1);
            }

            if (index > 0 && spans[index - 1].IsFree)
            {
                spans[index - 1] = spans[index - 1] with { Width = spans[index - 1].Width + spans[index].Width };
                spans.RemoveAt(index);
                index--;
            }

            return spans[index].Width;
        }
    }
}
