namespace HullDown.Engine.Navigation;

/// <summary>Where a hull can drive: for each cell of the map, how much room it has and which other cells it can reach.</summary>
public sealed class NavGrid : Asset
{
    public const float CellSize = 2;

    /// <summary>Half the widest hull and a margin. A cell with less room around its middle cannot be driven on.</summary>
    public const float LeastRoom = 2.5f;

    /// <summary>Room to swing a hull round. Paths keep this much where they can, and more is not recorded.</summary>
    public const float AmpleRoom = 5;

    private const int NoRegion = 0;

    private readonly HeightField heights;
    private readonly Vector2 origin;
    private readonly float[] room;
    private readonly int[] regions;

    /// <param name="heights">The ground.</param>
    /// <param name="area">The part of the map to cover, in x and z.</param>
    /// <param name="maxSlope">The steepest ground to drive on, in degrees.</param>
    /// <param name="minHeight">Ground below this is under water.</param>
    /// <param name="obstacles">What stands in the way.</param>
    public NavGrid(HeightField heights, Rect area, float maxSlope, float minHeight, IEnumerable<Obstacle> obstacles)
    {
        this.heights = heights;
        origin = area.Min;
        Columns = (int)(area.Width / CellSize);
        Rows = (int)(area.Height / CellSize);
        room = new float[Columns * Rows];
        regions = new int[room.Length];

        MeasureGround(MathF.Cos(float.DegreesToRadians(maxSlope)), minHeight);
        foreach (var obstacle in obstacles)
            KeepAwayFrom(obstacle);

        FindRegions();
    }

    internal int Columns { get; }
    internal int Rows { get; }

    public bool IsWalkable(Vector3 position) => RegionOf(CellAt(position)) != NoRegion;

    /// <summary>Metres to the nearest obstacle, cliff or water, up to <see cref="AmpleRoom"/>.</summary>
    public float RoomAt(Vector3 position) => room[CellAt(position)];

    /// <summary>Whether both points are walkable and a hull can drive from one to the other.</summary>
    public bool AreConnected(Vector3 from, Vector3 to) => IsWalkable(from) && RegionOf(CellAt(from)) == RegionOf(CellAt(to));

    /// <summary>Finds the walkable point on the ground that is nearest to a position on the map.</summary>
    public bool TrySample(Vector3 position, float maxDistance, out Vector3 point)
    {
        int cell = NearestCell(position, maxDistance);
        point = cell < 0 ? position : OnGround(IsWalkable(position) ? position : CentreOf(cell));
        return cell >= 0;
    }

    /// <summary>Whether the straight way between two points has this much room all along.</summary>
    public bool IsClear(Vector3 from, Vector3 to, float leastRoom = LeastRoom)
    {
        for (var walk = Walk(from, to); walk.MoveNext();)
        {
            if (room[walk.Z * Columns + walk.X] < leastRoom)
                return false;
        }

        return true;
    }

    internal float RoomOf(int cell) => room[cell];

    internal int RegionOf(int cell) => regions[cell];

    /// <summary>A point off the map falls in the border, which is never walkable.</summary>
    internal int CellAt(Vector3 position)
    {
        var point = ToCells(position);
        return Math.Clamp((int)point.Y, 0, Rows - 1) * Columns + Math.Clamp((int)point.X, 0, Columns - 1);
    }

    internal Vector3 CentreOf(int cell) =>
        new(origin.X + (cell % Columns + 0.5f) * CellSize, 0, origin.Y + (cell / Columns + 0.5f) * CellSize);

    internal Vector3 OnGround(Vector3 point) => point with { Y = heights.HeightAt(point.X, point.Z) };

    internal GridWalk Walk(Vector3 from, Vector3 to) => new(ToCells(from), ToCells(to) - ToCells(from), 1, Columns, Rows);

    /// <summary>The nearest walkable cell, of one region if that is given, or -1.</summary>
    internal int NearestCell(Vector3 position, float maxDistance, int? region = null)
    {
        int middle = CellAt(position);
        var (column, row) = (middle % Columns, middle / Columns);
        int nearest = -1;
        float best = maxDistance;
        if (Suits(middle))
            return middle;

        for (int ring = 1; ring < Math.Max(Columns, Rows) && (ring - 1) * CellSize <= best; ring++)
        {
            for (int along = -ring; along < ring; along++)
            {
                Try(column + along, row - ring);
                Try(column + ring, row + along);
                Try(column - along, row + ring);
                Try(column - ring, row - along);
            }
        }

        return nearest;

        bool Suits(int cell) => region is null ? regions[cell] != NoRegion : regions[cell] == region;

        void Try(int x, int z)
        {
            if ((uint)x >= Columns || (uint)z >= Rows || !Suits(z * Columns + x))
                return;

            float distance = Vector3.Distance(CentreOf(z * Columns + x), position.Flat);
            if (distance <= best)
                (best, nearest) = (distance, z * Columns + x);
        }
    }

    /// <summary>The cells under a circle and under the square around it, as a range of columns and rows.</summary>
    internal (int Left, int Right, int Near, int Far) CellsAround(Vector3 centre, float radius)
    {
        int first = CellAt(centre - new Vector3(radius));
        int last = CellAt(centre + new Vector3(radius));
        return (first % Columns, last % Columns, first / Columns, last / Columns);
    }

    private Vector2 ToCells(Vector3 position) => (new Vector2(position.X, position.Z) - origin) / CellSize;

    private void MeasureGround(float flattestNormal, float minHeight)
    {
        for (int cell = 0; cell < room.Length; cell++)
        {
            var (x, z, centre) = (cell % Columns, cell / Columns, CentreOf(cell));
            bool border = x == 0 || z == 0 || x == Columns - 1 || z == Rows - 1;
            bool drivable = heights.SurfaceAt(centre.X, centre.Z, out var normal) >= minHeight && normal.Y >= flattestNormal;
            room[cell] = drivable && !border ? AmpleRoom : 0;
        }

        // One pass each way carries the distance from the bad ground to every cell.
        for (int cell = Columns + 1; cell < room.Length - Columns - 1; cell++)
            TakeRoomFromNeighbours(cell, -1);

        for (int cell = room.Length - Columns - 2; cell > Columns; cell--)
            TakeRoomFromNeighbours(cell, 1);
    }

    private void TakeRoomFromNeighbours(int cell, int side)
    {
        int nextRow = cell + side * Columns;
        float straight = Math.Min(room[cell + side], room[nextRow]) + CellSize;
        float diagonal = Math.Min(room[nextRow - 1], room[nextRow + 1]) + CellSize * MathF.Sqrt(2);
        room[cell] = Math.Min(room[cell], Math.Min(straight, diagonal));
    }

    private void KeepAwayFrom(Obstacle obstacle)
    {
        var (left, right, near, far) = CellsAround(obstacle.Centre, obstacle.Radius + AmpleRoom);
        for (int z = near; z <= far; z++)
        {
            for (int cell = z * Columns + left; cell <= z * Columns + right; cell++)
            {
                var centre = CentreOf(cell);
                room[cell] = Math.Min(room[cell], obstacle.DistanceTo(centre.X, centre.Z));
            }
        }
    }

    private void FindRegions()
    {
        var frontier = new Stack<int>();
        int region = NoRegion;
        for (int seed = 0; seed < room.Length; seed++)
        {
            if (!Claim(seed, region + 1))
                continue;

            region++;
            while (frontier.TryPop(out int cell))
            {
                foreach (int step in (ReadOnlySpan<int>)[-1, 1, -Columns, Columns])
                    Claim(cell + step, region);
            }
        }

        bool Claim(int cell, int owner)
        {
            if (regions[cell] != NoRegion || room[cell] < LeastRoom)
                return false;

            regions[cell] = owner;
            frontier.Push(cell);
            return true;
        }
    }
}
