/*
 * Runs two checks on each update: a timed one that picks a new point when the unit has barely
 * moved, and one that picks the next point after arrival and any pause. Both go through
 * TrySetTarget, which tries random points until the navigation surface accepts one. The task
 * itself never reports success or failure.
 */
namespace HullDown.Combat;

/// <summary>Roams from one random point to the next, with pauses if wanted, and picks another when it makes no headway.</summary>
public sealed class WanderArea : MovementTask
{
    private const float LeastHeadway = 5;
    private const float NotArrived = -1;

    public Variable<bool> stayInRangeOfStartPosition = false;
    public Variable<float> minWanderDistance = 20;
    public Variable<float> maxWanderDistance = 20;

    /// <summary>How far a new direction may stray from straight ahead.</summary>
    public Variable<float> wanderRate = 2;

    public Variable<float> minPauseDuration = 0;
    public Variable<float> maxPauseDuration = 0;
    public Variable<int> targetRetries = 1;
    public Variable<float> RepathAfterStandingStill = 3;

    private float pauseTime;
    private float destinationReachTime;
    private float timeOnPosition;
    private Vector3 startposition;
    private Vector3 lastPosition;

    public override void OnReset()
    {
        (minWanderDistance, maxWanderDistance, wanderRate) = (20, 20, 2);
        (minPauseDuration, maxPauseDuration, targetRetries) = (0, 0, 1);
    }

    /// <summary>The agent keeps the speeds it has.</summary>
    protected override void OnStart()
    {
        startposition = Transform.Position;
        BeginHeadwayCheck();
    }

    protected override TaskResult OnUpdate()
    {
        if (Time.Now > timeOnPosition)
        {
            // With the defaults, moving less than 5 units in 3 seconds triggers a new choice. The
            // next interval starts from here whether or not a point was found.
            if (DistanceTo(lastPosition) < LeastHeadway)
                TrySetTarget();
            BeginHeadwayCheck();
        }

        // The order matters: the pause is timed only after arrival, and the arrival time is
        // cleared only once a new point is set, so a failed search is repeated without a second
        // pause.
        if (HasArrived && HasPaused() && TrySetTarget())
            destinationReachTime = NotArrived;
        return TaskResult.Running;
    }

    private void BeginHeadwayCheck() =>
        (lastPosition, timeOnPosition) = (Transform.Position, Time.Now + RepathAfterStandingStill.Value);

    private bool HasPaused()
    {
        if (maxPauseDuration.Value <= 0)
            return true;

        // The first call after arrival draws the pause length once, and later calls measure
        // against it.
        if (destinationReachTime == NotArrived)
            (destinationReachTime, pauseTime) = (Time.Now, Chance.Range(minPauseDuration.Value, maxPauseDuration.Value));
        return Time.Now >= destinationReachTime + pauseTime;
    }

    private bool TrySetTarget()
    {
        var origin = stayInRangeOfStartPosition.Value ? startposition : Transform.Position;
        var direction = Transform.Forward;
        for (int attempt = 0; attempt < targetRetries.Value; attempt++)
        {
            // The offsets add up over the attempts, so each failure can stray further. At the
            // default rate an offset can be up to 2 long, enough to outweigh the forward direction
            // and point backwards.
            direction += Chance.InsideUnitSphere * wanderRate.Value;
            var candidate = origin + direction.Normalised * Chance.Range(minWanderDistance.Value, maxWanderDistance.Value);
            if (NavigationSurface.TrySample(candidate, float.MaxValue, out _))
            {
                SetDestination(candidate);
                return true;
            }
        }

        return false;
    }
}
