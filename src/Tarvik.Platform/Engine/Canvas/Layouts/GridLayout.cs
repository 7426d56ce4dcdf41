/*
 * Measures the block of cells, aligns it in the room, and then centres each child in its cell.
 */
using System.Numerics;
using Tarvik.Platform.Engine.Drawing;
using Tarvik.Platform.Engine.Scenes;

namespace Tarvik.Platform.Engine.Canvas.Layouts;

/// <summary>Equal cells, filled in reading order. A child is centred in its cell; one without a size takes the cell's.</summary>
public sealed class GridLayout(int columns, Vector2 cell) : Layout
{
    public Vector2 Spacing
    {
        get;
        set => Change(ref field, value);
    }

    protected override Vector2 Measure(List<Transform> children)
    {
        // Rounds up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows.
        var rows = (children.Count + columns - 1) / columns;
        // There is one gap fewer than cells. Without children the height would come to minus the
        // spacing, hence the floor at zero.
        return Vector2.Max(Vector2.Zero, new Vector2(columns, rows) * (cell + Spacing) - Spacing);
    }

    protected override void Arrange(List<Transform> children, Rect room)
    {
        var block = Aligned(Measure(children), room);
        // Y grows upwards, so the first cell hangs from the block's top edge and later rows are
        // subtracted from it.
        var firstCell = new Vector2(block.X, block.YMax - cell.Y);
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            Impose(child, child.HuggedAxes, cell);
            Put(child, firstCell + new Vector2(i % columns, -(i / columns)) * (cell + Spacing) + (cell - child.Size) / 2);
        }
    }
}
