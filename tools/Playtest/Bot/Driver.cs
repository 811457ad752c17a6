/*
 * Turns a path over the walkable grid into presses of W, S, A and D. HeadFor replaces the path;
 * Drive then follows it, dropping reached corners, steering round vehicles and choosing between
 * forward and reverse. The stall fields carry over between calls and count Time.Delta, so Drive
 * has to run once a frame while there is a path.
 */
namespace HullDown.Playtest.Bot;

/// <summary>Works the driving keys: follows a path over the walkable ground, passes other vehicles, and backs out of trouble.</summary>
internal sealed class Driver(Hands hands)
{
    private const float ArrivalDistance = 2;
    private const float CornerDistance = 4;
    private const float StraightEnough = 4;
    private const float SharpTurn = 50;
    private const float CorneringSpeed = 4;
    private const float LookAhead = 16;
    private const float Berth = 5.5f;
    private const float StallDistance = 0.5f;
    private const float StallSeconds = 1.2f;
    private const float BackingSeconds = 1.6f;

    private readonly PathSearch search = new(Situation.Grid);
    private readonly List<Vector3> path = [];
    private Vector3 stalledAt;
    private float stalledFor;
    private float backingUntil;

    public bool WantsToMove => path.Count > 0;

    public void HeadFor(Situation now, Vector3? goal)
    {
        // Without a goal the path stays empty, and the next Drive lets go of the keys.
        path.Clear();
        if (goal is { } place)
            search.Find(now.Position, place, path);
    }

    public void Drive(Situation now)
    {
        while (path.Count > 0 && now.DistanceTo(path[0]) < (path.Count > 1 ? CornerDistance : ArrivalDistance))
            path.RemoveAt(0);

        if (!WantsToMove)
        {
            Work(throttle: 0, turn: 0);
            return;
        }

        var turn = Scalar.DeltaAngle(now.Tank.Forward.Yaw, (PastOthers(now, path[0]) - now.Position).Yaw);
        var speed = now.Vehicle.Speed;
        // Reversing swaps the turn keys. Going forward, a turn over 50 degrees at speed is coasted
        // until the tank slows.
        if (IsBackingOut(now))
            Work(throttle: -1, -turn);
        else
            Work(throttle: MathF.Abs(turn) > SharpTurn && speed > CorneringSpeed ? 0 : 1, turn);
    }

    /// <summary>The paths know nothing of vehicles and wrecks, so the nearest one in the way is given a berth.</summary>
    private static Vector3 PastOthers(Situation now, Vector3 corner)
    {
        var along = (corner - now.Position).Flat.Normalised;
        var right = Vector3.Cross(Vector3.Up, along);
        // Looks a berth beyond the corner, up to 16: with the corner 6 away, it looks 11.5 ahead.
        var reach = MathF.Min(LookAhead, now.DistanceTo(corner) + Berth);
        // The lane is narrower than the berth, so a unit being passed at full berth no longer
        // counts.
        bool IsInTheWay(Transform unit) =>
            unit.Exists && Vector3.Dot(unit.Position - now.Position, along) is var ahead and > 0 && ahead < reach
            && MathF.Abs(Vector3.Dot(unit.Position - now.Position, right)) < Berth - 1;

        if (now.Units.Where(IsInTheWay).MinBy(now.DistanceTo) is not { } other)
            return corner;

        // Tries the side the tank is already on first, then the other; if neither is walkable, it
        // keeps to the corner.
        var aside = right * (Berth * Scalar.Sign(Vector3.Dot(now.Position - other.Position, right)));
        Vector3[] ways = [other.Position + aside, other.Position - aside];
        return ways.FirstOrDefault(Situation.Grid.IsWalkable, corner);
    }

    /// <summary>Goes by the ground gained, because a tank that is grinding against a tree is never quite still.</summary>
    private bool IsBackingOut(Situation now)
    {
        stalledFor += Time.Delta;
        if (now.DistanceTo(stalledAt) > StallDistance)
            (stalledAt, stalledFor) = (now.Position, 0);

        if (stalledFor > StallSeconds)
        {
            stalledFor = 0;
            // Stalling again while backing means reverse is blocked too, so it goes forward at
            // once.
            backingUntil = Time.Now < backingUntil ? 0 : Time.Now + BackingSeconds;
        }

        return Time.Now < backingUntil;
    }

    private void Work(int throttle, float turn)
    {
        hands.Set(Key.W, throttle > 0);
        hands.Set(Key.S, throttle < 0);
        hands.Set(Key.A, turn < -StraightEnough);
        hands.Set(Key.D, turn > StraightEnough);
    }
}
