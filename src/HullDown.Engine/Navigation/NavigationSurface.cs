namespace HullDown.Engine.Navigation;

/// <summary>Makes a grid the one that agents drive on, and finds their paths, a little in each frame.</summary>
[RunOrder(-20)]
public sealed class NavigationSurface : Component
{
    private const int CellsPerFrame = 1500;

    public required NavGrid Grid;

    private readonly Queue<NavigationAgent> waiting = new();
    private readonly List<Vector3> corners = [];
    private PathSearch? search;
    private NavigationAgent? served;

    public static NavigationSurface? Current => PerRun<Slot>.Value.Surface;

    /// <summary>Finds the walkable point nearest to a position. Without a grid, every point is walkable.</summary>
    public static bool TrySample(Vector3 position, float maxDistance, out Vector3 point)
    {
        point = position;
        return Current is not { } surface || surface.Grid.TrySample(position, maxDistance, out point);
    }

    internal void Request(NavigationAgent agent) => waiting.Enqueue(agent);

    protected override void OnActivate()
    {
        PerRun<Slot>.Value.Surface = this;

        // Its table is the size of the grid, megabytes that would otherwise be made in the first frame of the battle.
        search ??= new PathSearch(Grid);
    }

    protected override void OnDeactivate()
    {
        if (Current == this)
            PerRun<Slot>.Value.Surface = null;
    }

    protected override void OnFrame()
    {
        int budget = CellsPerFrame;
        while (budget > 0 && (served is not null || waiting.Count > 0))
        {
            search ??= new PathSearch(Grid);
            if (served is null && waiting.Dequeue() is { Exists: true } next)
            {
                served = next;
                served.BeginSearch(search);
            }

            if (served is not null && (search.IsInBackground ? search.Charge(ref budget) : search.Continue(ref budget)))
            {
                search.ReadPath(corners);
                served.OrNull?.TakePath(corners);
                served = null;
            }
        }

        // A search that outlasts the budget goes on elsewhere. Each frame still pays for its share, so paths come when they did.
        if (served is not null && search is { IsInBackground: false })
            search.FinishInBackground();
    }

    private sealed class Slot
    {
        public NavigationSurface? Surface;
    }
}
