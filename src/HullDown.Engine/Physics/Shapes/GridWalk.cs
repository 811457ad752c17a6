/*
 * Follows a line through a grid by crossing whichever column or row border comes next. The
 * constructor clips the line to the grid and finds the first borders; MoveNext must then succeed
 * before a cell is read, the first one included. Enter and Leave are measured from the line's own
 * start, in lengths of the direction, even if it meets the grid later.
 */
namespace HullDown.Engine.Physics;

/// <summary>Visits, in order, the cells of a flat grid that a line passes over.</summary>
internal struct GridWalk
{
    private readonly int columns;
    private readonly int rows;
    private readonly int stepX;
    private readonly int stepZ;
    private readonly Vector2 stride;
    private readonly float end;
    private Vector2 nextBorder;
    private bool begun;

    /// <summary>Start and direction are measured in cells. The part of the line outside the grid is skipped.</summary>
    public GridWalk(Vector2 start, Vector2 direction, float length, int columns, int rows)
    {
        this.columns = columns;
        this.rows = rows;
        float begin = 0;
        end = length;
        Clip(start.X, direction.X, columns, ref begin, ref end);
        Clip(start.Y, direction.Y, rows, ref begin, ref end);

        Leave = begin;
        // A line coming in over the far edge of 10 columns works out as cell 10, so it is held to
        // 9.
        X = Math.Clamp((int)(start.X + direction.X * begin), 0, columns - 1);
        Z = Math.Clamp((int)(start.Y + direction.Y * begin), 0, rows - 1);
        stepX = direction.X < 0 ? -1 : 1;
        stepZ = direction.Y < 0 ? -1 : 1;
        stride = Vector2.One / Vector2.Abs(direction);
        nextBorder = new Vector2(FirstBorder(start.X, direction.X, X), FirstBorder(start.Y, direction.Y, Z));
    }

    public int X { get; private set; }
    public int Z { get; private set; }

    /// <summary>How far along the line the current cell begins.</summary>
    public float Enter { get; private set; }

    /// <summary>How far along the line the current cell ends.</summary>
    public float Leave { get; private set; }

    public bool MoveNext()
    {
        // The first cell may have no length, but later ones must begin before the end. Negated,
        // the tests also stop the walk on NaN.
        if (begun ? !(Leave < end) : !(Leave <= end))
            return false;

        if (begun && nextBorder.X < nextBorder.Y)
        {
            X += stepX;
            nextBorder.X += stride.X;
        }
        else if (begun)
        {
            // On a tie the row changes first, and the column follows after a cell of no length.
            Z += stepZ;
            nextBorder.Y += stride.Y;
        }

        begun = true;
        Enter = Leave;
        Leave = Math.Min(Math.Min(nextBorder.X, nextBorder.Y), end);
        return (uint)X < columns && (uint)Z < rows;
    }

    /// <summary>
    /// From 2.25 at rate 0.5 in cell 2, the border at 3 is 1.5 along; the stride then adds 2 for
    /// each further one.
    /// </summary>
    private static float FirstBorder(float start, float direction, int cell) =>
        direction == 0 ? float.PositiveInfinity : ((direction > 0 ? cell + 1 : cell) - start) / direction;

    private static void Clip(float start, float direction, int size, ref float begin, ref float end)
    {
        if (direction != 0)
        {
            float low = -start / direction;
            float high = (size - start) / direction;
            begin = Math.Max(begin, Math.Min(low, high));
            end = Math.Min(end, Math.Max(low, high));
        }
        else if (start < 0 || start > size)
        {
            // The line runs beside the grid, and an end below the least beginning, 0, makes the
            // first MoveNext fail.
            end = -1;
        }
    }
}
