namespace HullDown.Engine.Navigation;

/// <summary>What an agent sees around it that the grid does not know: vehicles, standing guns, wrecks and props.</summary>
[NotCopied]
internal sealed class Traffic
{
    /// <summary>Half a hull's width and a margin.</summary>
    public const float Girth = 2.3f;

    /// <summary>How far ahead of the girth the nose is, and a margin.</summary>
    private const float Nose = 2.2f;

    private const float StandingSpeed = 0.7f;

    /// <summary>Seconds ahead that an agent looks for those it gives way to. Others it expects to give way to it.</summary>
    private const float GiveWaySeconds = 2.5f;

    private const float RightOfWaySeconds = 1.2f;

    private readonly List<Neighbour> neighbours = [];

    /// <summary>Those of the neighbours that <see cref="Danger"/> can meet from one place at up to one speed.</summary>
    private readonly List<Neighbour> inReach = [];

    private Vector3 reachFrom;
    private float reachSpeed = -1;

    public void Look(NavigationAgent agent, float range)
    {
        neighbours.Clear();
        inReach.Clear();
        reachSpeed = -1;
        var position = agent.Transform.Position;
        var partners = LayerTable.Current.PartnersOf(agent.Vehicle.Layer);
        var survey = PhysicsWorld.Current.Survey;
        foreach (int index in survey.Near(position, range, partners.Bits))
        {
            ref readonly var other = ref survey[index];
            if (other.IsTrigger || other.IsShot || !other.IsConvex || !other.Collider.IsListed)
                continue;

            if (other.Collider.Owner == agent.Vehicle || IsFloor(other.Solid, position))
                continue;

            var velocity = other.Body is { IsKinematic: false } body ? body.Velocity.Flat : Vector3.Zero;
            var rival = other.Body?.Agent is { RemainingDistance: > 0 } underWay ? underWay : null;
            bool givesWay = rival?.AvoidancePriority > agent.AvoidancePriority;

            // One that has only stopped to turn will soon be gone. In a real jam, the lesser of the two takes it for parked.
            bool standing = velocity.Length() < StandingSpeed && (rival is null || (agent.IsStuck && !givesWay));
            neighbours.Add(new Neighbour(other.Solid, velocity, standing, givesWay ? RightOfWaySeconds : GiveWaySeconds));
        }
    }

    /// <summary>
    /// Readies <see cref="Danger"/> to be asked again and again about one place, at speeds up to this one, by setting aside the
    /// neighbours too far off for any of its casts to reach. Those would have added nothing, so the answers stay the same.
    /// </summary>
    public void Narrow(Vector3 position, float speed)
    {
        inReach.Clear();
        (reachFrom, reachSpeed) = (position, speed * 1.001f);
        foreach (var neighbour in neighbours)
        {
            // The longest cast that Danger makes towards it, with a margin for rounding. A cast is never cut to its limit here.
            float longest = (reachSpeed + neighbour.Velocity.Length()) * neighbour.Seconds + Nose;
            float apart = (neighbour.Solid.Centre - position with { Y = neighbour.Solid.Centre.Y }).Length();
            if (!(apart > (longest + neighbour.Solid.Reach + Girth) * 1.01f + 0.5f && longest < Cast.LongestLength))
                inReach.Add(neighbour);
        }
    }

    /// <summary>From 0 to 1: how soon driving at this velocity ends in a collision, looking no further than a distance.</summary>
    public float Danger(Vector3 position, Vector3 velocity, float distance)
    {
        float danger = 0;
        float travelSeconds = distance / velocity.Length();
        bool isNarrowed = position == reachFrom && velocity.Length() <= reachSpeed && !float.IsNaN(travelSeconds);
        foreach (var neighbour in isNarrowed ? inReach : neighbours)
        {
            var closing = velocity - neighbour.Velocity;
            float range = closing.Length() * Math.Min(neighbour.Seconds, travelSeconds) + Nose;
            danger = Math.Max(danger, 1 - Gap(neighbour.Solid, position, closing.Normalised, range) / range);
        }

        return danger;
    }

    /// <summary>Whether something stands still in the way, within a distance.</summary>
    public bool IsBarred(Vector3 position, Vector3 direction, float distance)
    {
        foreach (var neighbour in neighbours)
        {
            if (neighbour.Standing && Gap(neighbour.Solid, position, direction, distance) < distance)
                return true;
        }

        return false;
    }

    /// <summary>The speed from which the vehicle can still stop behind whatever is straight ahead of it.</summary>
    public float SafeSpeed(Vector3 position, Vector3 heading, float braking, float range)
    {
        float speed = float.PositiveInfinity;
        foreach (var neighbour in neighbours)
        {
            float gap = Gap(neighbour.Solid, position, heading, range);
            if (gap < range)
            {
                float closing = MathF.Sqrt(2 * braking * Math.Max(gap - Nose, 0));
                speed = Math.Min(speed, closing + Math.Max(Vector3.Dot(neighbour.Velocity, heading), 0));
            }
        }

        return speed;
    }

    /// <summary>Whether something stands on the destination and the vehicle has come as near to it as it can.</summary>
    public bool StandsOn(Vector3 destination, Vector3 position)
    {
        foreach (var (solid, _, standing, _) in neighbours)
        {
            if (standing && Distance(solid, destination) < Girth && Distance(solid, position) < Girth + 2 * Nose)
                return true;
        }

        return false;
    }

    public void MarkStanding(PathSearch search)
    {
        foreach (var neighbour in neighbours)
        {
            if (neighbour.Standing)
                search.Avoid(neighbour.Solid);
        }
    }

    private static bool IsFloor(in Solid solid, Vector3 position) =>
        solid.Centre.Y < position.Y && solid.Reach > 4 * Girth && Distance(solid, position) == 0;

    private static float Distance(in Solid solid, Vector3 point) => solid.DistanceTo(point with { Y = solid.Centre.Y });

    private static float Gap(in Solid solid, Vector3 position, Vector3 direction, float range)
    {
        var cast = new Cast(position with { Y = solid.Centre.Y }, direction, range, Girth);
        solid.Stop(ref cast);

        // A vehicle that is already too close is free to slide past or draw away.
        return cast.Length == 0 && Distance(solid, position + direction) > Distance(solid, position) - 0.3f ? range : cast.Length;
    }

    private readonly record struct Neighbour(Solid Solid, Vector3 Velocity, bool Standing, float Seconds);
}
