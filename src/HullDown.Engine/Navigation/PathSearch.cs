namespace HullDown.Engine.Navigation;

/// <summary>An A* search that can be put down and taken up again. It is reused, so searching allocates nothing.</summary>
[NotCopied]
public sealed class PathSearch(NavGrid grid)
{
    /// <summary>Overrating the distance left finds a slightly longer path after looking at far fewer cells.</summary>
    private const float Haste = 1.4f;

    /// <summary>The extra cost of a cell for each metre of room that it lacks.</summary>
    private const float CrampCost = 1.2f;

    /// <summary>The room to leave round something parked. The cost rises steeply within it, so a gap is a last resort.</summary>
    private const float ParkedRoom = 4;

    private const float ParkedCost = 12;

    /// <summary>How many cells ahead a short cut is looked for. It bounds the cost of smoothing.</summary>
    private const int LongestShortCut = 48;

    /// <summary>How many cells the worker tells of at a time.</summary>
    private const int Stretch = 128;

    private static readonly (int X, int Z)[] Moves = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    private readonly Node[] nodes = new Node[grid.Columns * grid.Rows];
    private readonly PriorityQueue<int, float> open = new(4096);
    private readonly List<int> cells = new(1024);
    private int search;
    private int goal;
    private Vector3 start;
    private Vector3 end;

    /// <summary>Set while the worker finishes this search; nothing else touches the search meanwhile.</summary>
    private volatile bool isAway;

    /// <summary>The cells that the worker has looked at so far, and those that frames have been charged for.</summary>
    private int looked;
    private int paid;

    private Exception? failure;

    /// <summary>Whether the rest of the search has been handed to the worker, and not yet all been paid for.</summary>
    internal bool IsInBackground { get; private set; }

    /// <summary>Finds a whole path at once. See <see cref="ReadPath"/>.</summary>
    public void Find(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        Begin(from, to);
        int unlimited = int.MaxValue;
        Continue(ref unlimited);
        ReadPath(corners);
    }

    /// <summary>Starts a search. A destination that cannot be reached gives way to the nearest point that can.</summary>
    internal void Begin(Vector3 from, Vector3 to)
    {
        search++;
        open.Clear();
        start = end = from;
        goal = -1;
        int first = grid.NearestCell(from, float.PositiveInfinity);
        if (first < 0)
            return;

        goal = grid.NearestCell(to, float.PositiveInfinity, grid.RegionOf(first));
        end = grid.OnGround(goal == grid.CellAt(to) ? to : grid.CentreOf(goal));
        Reach(first, -1, 0);
    }

    /// <summary>Makes this search go round something that is standing on the map, if there is any other way.</summary>
    internal void Avoid(in Solid parked)
    {
        var (left, right, near, far) = grid.CellsAround(parked.Centre, parked.Reach + ParkedRoom);
        for (int z = near; z <= far; z++)
        {
            for (int cell = z * grid.Columns + left; cell <= z * grid.Columns + right; cell++)
            {
                float lack = Math.Max(ParkedRoom - parked.DistanceTo(grid.CentreOf(cell) with { Y = parked.Centre.Y }), 0);
                nodes[cell].Toll = Math.Max(TollOf(cell), lack * lack * ParkedCost);
                nodes[cell].TolledIn = search;
            }
        }
    }

    /// <summary>Looks at cells until the budget is spent, and says whether the search is over.</summary>
    internal bool Continue(ref int budget)
    {
        while (budget > 0)
        {
            if (!open.TryDequeue(out int cell, out _) || cell == goal)
                return true;

            if (nodes[cell].ClosedIn == search)
                continue;

            budget--;
            nodes[cell].ClosedIn = search;
            foreach (var (x, z) in Moves)
            {
                int next = cell + z * grid.Columns + x;
                if (nodes[next].ClosedIn != search && IsOpen(next) && IsOpen(cell + x) && IsOpen(next - x))
                    Reach(next, cell, nodes[cell].Cost + (x * z == 0 ? 1 : MathF.Sqrt(2)) * CostOf(next));
            }
        }

        return false;
    }

    /// <summary>
    /// Hands the rest of a search that ran out of budget to a worker thread, so that the frames to come need not do it. The
    /// search only reads the grid and its own marks, so it finds what it would have found here.
    /// </summary>
    internal void FinishInBackground()
    {
        (looked, paid) = (0, 0);
        IsInBackground = isAway = true;
        SearchWorker.Post(this);
    }

    /// <summary>
    /// Charges a frame's budget for a search in the background as <see cref="Continue"/> would have spent it, and says whether
    /// the search is over in this frame. It waits for the worker only if the worker is behind.
    /// </summary>
    internal bool Charge(ref int budget)
    {
        for (var spinner = default(SpinWait); isAway; spinner.SpinOnce(sleep1Threshold: -1))
        {
            if (Volatile.Read(ref looked) - paid >= budget)
            {
                (paid, budget) = (paid + budget, 0);
                return false;
            }
        }

        if (failure is { } thrown)
        {
            (failure, IsInBackground) = (null, false);
            throw new InvalidOperationException("A path search failed in the background.", thrown);
        }

        // Continue ends the search only while budget is left over once it has looked at its last cell.
        int unpaid = looked - paid;
        if (unpaid < budget)
        {
            (budget, paid, IsInBackground) = (budget - unpaid, looked, false);
            return true;
        }

        (paid, budget) = (paid + budget, 0);
        return false;
    }

    /// <summary>The worker's part: the search to its end, told of a stretch at a time.</summary>
    internal void RunToEnd()
    {
        try
        {
            int stretch = Stretch;
            for (; !Continue(ref stretch); stretch = Stretch)
                Volatile.Write(ref looked, looked + Stretch);
            Volatile.Write(ref looked, looked + Stretch - stretch);
        }
        catch (Exception exception)
        {
            failure = exception;
        }
        finally
        {
            isAway = false;
        }
    }

    /// <summary>Writes the corners of the path that was found, from the start to the end.</summary>
    internal void ReadPath(List<Vector3> corners)
    {
        cells.Clear();
        for (int cell = goal; cell >= 0; cell = nodes[cell].CameFrom)
            cells.Add(cell);

        cells.Reverse();
        corners.Clear();
        corners.Add(start);
        for (int i = NextCorner(0); i < cells.Count - 1; i = NextCorner(i))
            corners.Add(grid.OnGround(grid.CentreOf(cells[i])));

        corners.Add(end);
    }

    private bool IsOpen(int cell) => grid.RoomOf(cell) >= NavGrid.LeastRoom;

    private float CostOf(int cell) => 1 + (NavGrid.AmpleRoom - grid.RoomOf(cell)) * CrampCost + TollOf(cell);

    private float TollOf(int cell) => nodes[cell].TolledIn == search ? nodes[cell].Toll : 0;

    private void Reach(int cell, int from, float cost)
    {
        ref var node = ref nodes[cell];
        if (node.ReachedIn == search && node.Cost <= cost)
            return;

        (node.ReachedIn, node.CameFrom, node.Cost) = (search, from, cost);
        open.Enqueue(cell, cost + Haste * Vector3.Distance(grid.CentreOf(cell), grid.CentreOf(goal)) / NavGrid.CellSize);
    }

    /// <summary>The farthest cell of the path that a straight line reaches at no greater cost.</summary>
    private int NextCorner(int from)
    {
        for (int to = Math.Min(from + LongestShortCut, cells.Count - 1); to > from + 1; to -= 1 + (to - from) / 8)
        {
            if (CostOfLine(cells[from], cells[to]) <= nodes[cells[to]].Cost - nodes[cells[from]].Cost + 0.01f)
                return to;
        }

        return from + 1;
    }

    private float CostOfLine(int from, int to)
    {
        float cost = 0;
        for (var walk = grid.Walk(grid.CentreOf(from), grid.CentreOf(to)); walk.MoveNext();)
        {
            int cell = walk.Z * grid.Columns + walk.X;
            if (!IsOpen(cell))
                return float.PositiveInfinity;

            cost += CostOf(cell) * (walk.Leave - walk.Enter);
        }

        return cost * Vector3.Distance(grid.CentreOf(from), grid.CentreOf(to)) / NavGrid.CellSize;
    }

    /// <summary>A cell's marks hold the number of the search that made them, so nothing has to be cleared.</summary>
    private struct Node
    {
        public float Cost;
        public int CameFrom;
        public int ReachedIn;
        public int ClosedIn;
        public float Toll;
        public int TolledIn;
    }
}
