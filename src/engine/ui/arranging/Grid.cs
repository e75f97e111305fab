/*
 * Places the children that take part in cells of one size, filling a row from the left before
 * starting the next. Measure and Arrange both get their columns from ColumnsAt, so they agree at
 * the same width.
 */
namespace LastSeen.Engine;

/// <summary>Children in equal cells, row by row.</summary>
public sealed class Grid : Group
{
    public Vector2 Cell { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>0 for as many as fit.</summary>
    public int Columns { get; set; }

    internal override Vector2 Measure(float width)
    {
        var count = 0;
        for (var i = 0; i < Object.ChildCount; i++)
            count += TakesPart(Object.Child(i)) ? 1 : 0;

        var columns = ColumnsAt(width);
        // Rounds the rows up: 7 children in 3 columns give 9 / 3 = 3 rows.
        var cells = new Vector2(columns, (count + columns - 1) / columns);
        // The last cell of a line has no gap after it; without children this would fall below
        // zero.
        return Vector2.Max(Vector2.Zero, cells * (Cell + Spacing) - Spacing) + Padding.Total;
    }

    internal override void Arrange()
    {
        var columns = ColumnsAt(Object.Size.X);
        var origin = Vector2.Max(Vector2.Zero, Object.Size - Measure(Object.Size.X)) * Alignment;
        for (int i = 0, cell = 0; i < Object.ChildCount; i++)
        {
            if (!TakesPart(Object.Child(i)))
                continue;

            // Counts just the children that take part, so a hidden one leaves no hole.
            var (row, column) = Math.DivRem(cell++, columns);
            Place(Object.Child(i), origin + new Vector2(column, row) * (Cell + Spacing), Cell);
        }
    }

    /// <summary>
    /// The added spacing stands for the gap that the last column lacks: 320 wide with cells of 100
    /// and gaps of 10 gives 330 / 110 = 3. At least 1 keeps the divisions by it valid.
    /// </summary>
    private int ColumnsAt(float width) =>
        Columns > 0 ? Columns : (int)Math.Clamp((width - Padding.Total.X + Spacing.X) / (Cell.X + Spacing.X), 1, 1000);
}
