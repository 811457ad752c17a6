using System.Runtime.InteropServices;

namespace HullDown.Engine.Navigation;

/// <summary>Plans the way for the vehicle it is on or under and says how that should move. It moves nothing itself.</summary>
[RunOrder(-10)]
public sealed class NavigationAgent : Component
{
    /// <summary>The speed wished for while the vehicle should brake but go on steering.</summary>
    public const float CrawlSpeed = 0.1f;

    private const float Braking = 4.5f;
    private const float ClosestApproach = 1.2f;
    private const float SlowestSpeed = 0.6f;
    private const float SqueezingSpeed = 2.5f;
    private const float BackingSpeed = 4;

    /// <summary>A destination that moves less than this is the same destination.</summary>
    private const float SamePlace = 0.5f;

    private const float FarthestStray = 10;
    private const float SecondsBetweenSearches = 0.75f;
    private const int FramesBetweenLooks = 4;
    private const float StuckSeconds = 2.5f;
    private const float StuckDistance = 1.5f;
    private const float StuckTurn = 75;
    private const float WarySeconds = 8;
    private const float WaryRange = 60;

    /// <summary>Degrees off the path that are tried to get round something. Right comes first, so two that meet pass.</summary>
    private static readonly float[] Swerves = [0, 15, -20, 30, -35, 50, -55, 70, -75];

    /// <summary>Metres a second that the vehicle should not exceed.</summary>
    public float Speed = 20;

    /// <summary>Degrees a second that the agent expects the vehicle to turn at. It slows for bends to suit.</summary>
    public float AngularSpeed = 120;

    public float StoppingDistance;

    /// <summary>Of two agents whose ways cross, the one with the higher number gives way.</summary>
    public int AvoidancePriority = 50;

    private readonly Route route = new();
    private readonly Traffic traffic = new();
    private RigidBody? body;
    private bool wantsToMove;
    private bool needsPath;
    private bool searching;
    private bool arrived;
    private bool destinationTaken;
    private float nextSearch;
    private float waryUntil;
    private float squeezeUntil;
    private float swerve;
    private int frames;
    private Vector3 lastProgress;
    private Vector3 lastHeading;
    private float lastProgressTime;

    /// <summary>
    /// How the vehicle should move now. A driver needs only full throttle and the brake to follow it: whenever the vehicle is
    /// too fast for a bend, the traffic or the end of its way, the wish drops to <see cref="CrawlSpeed"/>.
    /// </summary>
    public Vector3 DesiredVelocity { get; private set; }

    /// <summary>Set by a driver while it reverses out of trouble, so that it is not told to brake for what is ahead.</summary>
    public bool IsBackingOff { get; set; }

    public Vector3 Velocity => body is { IsKinematic: false } ? body.Velocity : Vector3.Zero;

    public Vector3 Destination { get; private set; }

    public bool HasPath => !route.IsEmpty;

    public bool IsPathPending => wantsToMove && (needsPath || searching);

    /// <summary>Metres left to drive: 0 with nowhere to go, or when the vehicle is as near as it can get.</summary>
    public float RemainingDistance =>
        !wantsToMove || arrived || destinationTaken ? 0 : IsPathPending || !HasPath ? float.PositiveInfinity : route.Remaining;

    public bool IsOnGrid => NavigationSurface.Current?.Grid.TrySample(Transform.Position, NavGrid.AmpleRoom, out _) ?? false;

    /// <summary>Whether it has lately been getting nowhere.</summary>
    internal bool IsStuck => Time.Now < squeezeUntil;

    internal SceneObject Vehicle => body?.Object ?? Transform.Root.Object;

    private Vector3 MapPosition => Transform.Position.Flat;

    private float SightRange => 14 + Velocity.Length() * 2.5f;

    /// <summary>Heads for a point, or for the nearest to it that can be reached. It is cheap to repeat every frame.</summary>
    public void SetDestination(Vector3 destination)
    {
        if (wantsToMove && Vector3.Distance(destination, Destination) < SamePlace)
            return;

        if (!wantsToMove || arrived)
            NoteProgress();

        Destination = destination;
        wantsToMove = needsPath = true;
        arrived = destinationTaken = false;
    }

    public void Stop()
    {
        wantsToMove = needsPath = false;
        route.Clear();
        DesiredVelocity = Vector3.Zero;
    }

    internal void BeginSearch(PathSearch search)
    {
        needsPath = false;
        search.Begin(Transform.Position, Destination);
        if (Time.Now < waryUntil)
        {
            traffic.Look(this, WaryRange);
            traffic.MarkStanding(search);
        }
    }

    internal void TakePath(List<Vector3> corners)
    {
        searching = false;
        nextSearch = Time.Now + SecondsBetweenSearches;
        if (wantsToMove)
            route.Set(CollectionsMarshal.AsSpan(corners));
    }

    protected override void OnActivate()
    {
        body = Object.GetInParents<RigidBody>();
        body?.Agent = this;
    }

    protected override void OnDeactivate() => Stop();

    protected override void OnFrame()
    {
        DesiredVelocity = Vector3.Zero;
        if (!wantsToMove || Time.Delta == 0)
            return;

        if (needsPath && !searching)
            Plan();

        if (!HasPath || arrived)
            return;

        route.Advance(MapPosition);
        needsPath |= route.Stray > FarthestStray && !searching;
        if (route.Remaining <= Math.Max(StoppingDistance, ClosestApproach))
            arrived = !IsPathPending;
        else
            Follow();
    }

    private void Plan()
    {
        var surface = NavigationSurface.Current;
        if (surface is null || (Time.Now >= waryUntil && surface.Grid.IsClear(MapPosition, Destination, NavGrid.AmpleRoom - 1)))
        {
            needsPath = false;
            route.Set(MapPosition, Destination);
        }
        else if (Time.Now >= nextSearch)
        {
            searching = true;
            surface.Request(this);
        }
    }

    private void Follow()
    {
        var heading = Vehicle.Transform.Forward.Flat.Normalised;
        float pace = Vector3.Dot(Velocity, heading);
        var course = (route.Ahead(4 + Math.Abs(pace) * 0.4f) - MapPosition).Normalised;
        if (frames++ % FramesBetweenLooks == 0)
            LookAround(heading, course, Math.Max(pace, 4));

        if (destinationTaken)
        {
            NoteProgress();
            return;
        }

        // Dead astern gives a driver no side to turn to.
        var wish = Turned(course, swerve);
        if (Vector3.Dot(wish, heading) < -0.99f)
            wish = Turned(heading, 170);

        float allowed = IsBackingOff ? BackingSpeed : AllowedSpeed(heading, wish, pace);
        bool tooFast = (IsBackingOff ? -pace : pace) >= allowed || allowed == 0;
        DesiredVelocity = wish * (tooFast ? CrawlSpeed : Math.Max(allowed, SlowestSpeed));
        WatchProgress();
    }

    private void LookAround(Vector3 heading, Vector3 course, float pace)
    {
        traffic.Look(this, SightRange);
        destinationTaken = traffic.StandsOn(route.End, MapPosition);
        traffic.Narrow(MapPosition, pace);
        if (traffic.Danger(MapPosition, course * pace, route.Remaining) == 0)
        {
            swerve = 0;
            return;
        }

        // Whatever stands still is better planned round than dodged, and at once rather than after getting stuck on it.
        if (Time.Now >= nextSearch + SecondsBetweenSearches && traffic.IsBarred(MapPosition, course, route.Remaining))
            PlanWarily();

        var grid = NavigationSurface.Current?.Grid;
        float room = Math.Min(grid?.RoomAt(MapPosition) ?? 0, NavGrid.LeastRoom);
        float lowest = float.PositiveInfinity;
        foreach (float degrees in Swerves)
        {
            // Turning a tank takes time, so one that has begun to pass on one side keeps to it.
            var direction = Turned(course, degrees);
            float cost = (Math.Abs(degrees) + heading.AngleTo(direction)) / 360;

            // Danger and a blocked way only add to the cost, so a swerve that already costs as much as the best is done with.
            if (cost >= lowest)
                continue;

            cost += traffic.Danger(MapPosition, direction * pace, route.Remaining);
            if (cost >= lowest)
                continue;

            if (degrees != 0 && grid?.IsClear(MapPosition, MapPosition + direction * (3 + pace), room) == false)
                cost += 1;

            if (cost < lowest)
                (lowest, swerve) = (cost, degrees);
        }
    }

    private float AllowedSpeed(Vector3 heading, Vector3 wish, float pace)
    {
        float stopping = pace * pace / (2 * Braking);
        var bend = route.Ahead(stopping + 8) - route.Ahead(stopping + 2);
        float forBend = MathF.Sqrt(MathF.Pow(SpeedForTurn(heading, bend), 2) + Braking * stopping);
        float forEnd = MathF.Sqrt(2 * Braking * Math.Max(route.Remaining - StoppingDistance, 0));
        float forWay = Math.Max(Math.Min(Math.Min(forBend, forEnd), SpeedForTurn(heading, wish)), SlowestSpeed);
        float forTraffic = traffic.SafeSpeed(MapPosition, heading, Braking, SightRange);
        return Math.Min(Math.Min(Speed, forWay), IsStuck ? Math.Max(forTraffic, SqueezingSpeed) : forTraffic);
    }

    /// <summary>The speed at which the vehicle covers about a hull's length while it turns to a direction.</summary>
    private float SpeedForTurn(Vector3 heading, Vector3 direction)
    {
        const float TurningRoom = 3.5f;
        const float FastestTurn = 60;
        if (direction == Vector3.Zero)
            return float.PositiveInfinity;

        float degrees = heading.AngleTo(direction);
        return Math.Max(TurningRoom * Math.Min(AngularSpeed, FastestTurn) / Math.Max(degrees, 1) - 1.5f, 0);
    }

    /// <summary>A vehicle that gets nowhere plans again round whatever stands near it, and gives up its safe distance.</summary>
    private void WatchProgress()
    {
        bool turned = Vehicle.Transform.Forward.AngleTo(lastHeading) > StuckTurn;
        if (turned || Vector3.Distance(MapPosition, lastProgress) > StuckDistance)
        {
            NoteProgress();
        }
        else if (Time.Now - lastProgressTime > StuckSeconds)
        {
            NoteProgress();
            PlanWarily();
            squeezeUntil = Time.Now + StuckSeconds;
        }
    }

    private void PlanWarily() => (waryUntil, needsPath) = (Time.Now + WarySeconds, needsPath || !searching);

    private void NoteProgress() =>
        (lastProgress, lastHeading, lastProgressTime) = (MapPosition, Vehicle.Transform.Forward, Time.Now);

    private static Vector3 Turned(Vector3 direction, float degrees) => Quaternion.AngleAxis(degrees, Vector3.Up) * direction;
}
