/*
 * Sizes the grid from the number of items and places each by its index; the base class collects
 * the items and calls Measure and Arrange.
 */
namespace Plon.Engine;

/// <summary>Puts its children in equal cells, row by row. A short last row is aligned like the grid itself.</summary>
public sealed class GridLayout : UiLayout
{
    /// <summary>
    /// At least 1, since the row count and the row index divide by it.
    /// </summary>
    public int Columns { get; set => Change(ref field, Math.Max(1, value)); } = 1;

    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);

    private Vector2 Pitch => CellSize + new Vector2(Spacing);

    private protected override Vector2 Measure(List<UiRect> items)
    {
        // Rows are rounded up: 7 items in 3 columns take 3 rows.
        var cells = new Vector2(Math.Min(Columns, items.Count), (items.Count + Columns - 1) / Columns);
        return Vector2.Max(Vector2.Zero, cells * Pitch - new Vector2(Spacing));
    }

    private protected override void Arrange(List<UiRect> items, Vector2 room)
    {
        var height = Measure(items).Y;
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            // The seventh of 7 items in 3 columns gets a row one cell wide, aligned on its own.
            var rowWidth = Math.Min(Columns, items.Count - row * Columns) * Pitch.X - Spacing;
            items[i].Occupy(Align(new Vector2(rowWidth, height), room) + new Vector2(column, row) * Pitch, CellSize);
        }
    }
}
