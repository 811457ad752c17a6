/*
 * Sets out children in equal cells. Measure works out the block that the cells fill, and Arrange
 * aligns that block in the area and places each child from its index.
 */
namespace HullDown.Engine.UI;

/// <summary>Gives its children cells of one size, filled row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize = new(100, 100);

    /// <summary>Cells to a row; zero for as many as fit.</summary>
    public int Columns;

    /// <summary>
    /// Adding Gap allows for the last cell having none after it: 350 of room, cells of 100 and a
    /// Gap of 10 give 360 / 110, so 3.
    /// </summary>
    private int CellsToARow => Columns > 0
        ? Columns
        : Math.Max((int)((RectTransform.Size.X - Padding.Total.X + Gap) / (CellSize.X + Gap)), 1);

    protected internal override bool Sizes(RectTransform child, Axis axis) => true;

    protected override Vector2 Measure(List<RectTransform> children)
    {
        int columns = CellsToARow;
        // Rows round up, so 7 children in 3 columns take 3 rows.
        var cells = new Vector2(Math.Min(columns, children.Count), (children.Count + columns - 1) / columns);
        return Vector2.Max(cells * (CellSize + new Vector2(Gap)) - new Vector2(Gap), Vector2.Zero);
    }

    protected override void Arrange(List<RectTransform> children, Rect area)
    {
        Vector2 block = Measure(children);
        Vector2 first = area.Min + (area.Size - block) * Alignment + new Vector2(0, block.Y - CellSize.Y);
        for (int i = 0; i < children.Count; i++)
        {
            (int row, int column) = Math.DivRem(i, CellsToARow);
            // Size goes first, because PlaceCorner reads Rect.Min, which a new size moves.
            children[i].Size = CellSize;
            children[i].PlaceCorner(first + new Vector2(column, -row) * (CellSize + new Vector2(Gap)));
        }
    }
}
