namespace HullDown.Combat;

/// <summary>
/// Keeps watch for the other side, and names the unit to fight: the nearest in sight, else whoever last hit this unit or was
/// last seen, else the nearest that can be heard. The dead are never named.
/// </summary>
public sealed class ChooseTarget : ActionTask
{
    private const int FramesBetweenLooks = 15;

    /// <summary>The present target counts as this much nearer, so that the turret does not swing between two.</summary>
    private const float Loyalty = 0.7f;

    /// <summary>Metres a second at which a unit reckons to reach the place where it noticed a foe.</summary>
    private const float SearchSpeed = 10;

    // From the gun to where its shots are aimed.
    private static readonly Vector3 Eye = Vector3.Up * 1.8f;
    private static readonly Vector3 Mark = Vector3.Up;

    /// <summary>The foes that one search may name, in the order they were met. Only one search runs at a time.</summary>
    private static readonly List<(SceneObject Unit, float Rank)> Candidates = [];

    public Variable<float> SightRange = 120;

    /// <summary>Within this distance a unit is noticed even behind cover.</summary>
    public Variable<float> HearingRange = 25;

    /// <summary>How long a unit that is out of sight stays the target, beyond the time it takes to drive there.</summary>
    public Variable<float> MemorySeconds = 12;

    /// <summary>What does not block the view.</summary>
    public LayerMask SeenThrough;

    /// <summary>Receives the choice, or none.</summary>
    public Variable<SceneObject?> Target = new();

    /// <summary>Receives the choice for the tasks that take a transform.</summary>
    public Variable<Transform?> TargetTransform = new();

    /// <summary>Receives whether the target is within the guns' range, with nothing in between.</summary>
    public Variable<bool> TargetInSight = false;

    private Health health = null!;
    private CharacterShip? ship;
    private float lastHealth;
    private float forgetAt;
    private int frames;

    protected override void OnAwake()
    {
        health = Transform.Unit.Require<Health>();
        ship = Transform.Unit.Get<CharacterShip>();
        lastHealth = health.CurrentHealth;

        // Units that start together take turns to look.
        frames = Chance.Range(0, FramesBetweenLooks);
    }

    protected override TaskResult OnUpdate()
    {
        if (frames++ % FramesBetweenLooks == 0 || (TargetInSight.Value && !IsFoe(Target.Value)))
            Look();
        return TaskResult.Running;
    }

    private void Look()
    {
        var attacker = health.CurrentHealth < lastHealth ? health.lastAttacker.OrNull?.Object : null;
        lastHealth = health.CurrentHealth;

        var seen = NearestFoe(SightRange.Value, mustBeSeen: true);
        var noticed = seen ?? (IsFoe(attacker) ? attacker : null);
        if (noticed is not null)
            (Target.Value, forgetAt) = (noticed, Time.Now + MemorySeconds.Value + DistanceTo(noticed) / SearchSpeed);
        else if (Time.Now > forgetAt || !IsFoe(Target.Value))
            Target.Value = NearestFoe(HearingRange.Value, mustBeSeen: false);

        TargetTransform.Value = Target.Value?.Transform;
        TargetInSight.Value = Target.Value is { } target && ship is { Fireables: [var gun, ..] }
            && (target == seen ? Sight.IsWithin(Transform, Eye, gun.range, target, Mark) : CanSee(target, gun.range));
    }

    private SceneObject? NearestFoe(float range, bool mustBeSeen)
    {
        Consider(GlobalVariables.Get<SceneObject>(TreeVariables.Player));
        if (GlobalVariables.Get<List<SceneObject>>(health.IsFriendly ? TreeVariables.Enemy : TreeVariables.Targets) is { } units)
        {
            foreach (var unit in units)
                Consider(unit);
        }

        // Lines of sight cost the most, so they are tried from the best rank down and the first clear one ends the search. The
        // earliest of equals wins, as it would in a single pass.
        SceneObject? nearest = null;
        while (Candidates.Count > 0)
        {
            int best = 0;
            for (int i = 1; i < Candidates.Count; i++)
            {
                if (Candidates[i].Rank < Candidates[best].Rank)
                    best = i;
            }

            if (!mustBeSeen || CanSee(Candidates[best].Unit, range))
            {
                nearest = Candidates[best].Unit;
                break;
            }

            Candidates.RemoveAt(best);
        }

        Candidates.Clear();
        return nearest;

        void Consider(SceneObject? unit)
        {
            if (!unit.Exists)
                return;

            float distance = DistanceTo(unit);
            float rank = unit == Target.Value ? distance * Loyalty : distance;
            if (distance < range && rank < range && IsFoe(unit))
                Candidates.Add((unit, rank));
        }
    }

    private float DistanceTo(SceneObject unit) => Vector3.Distance(Transform.Position, unit.Transform.Position);

    private bool IsFoe(SceneObject? unit) =>
        unit is { Exists: true, IsActiveInScene: true }
        && unit.Get<Health>() is { } other && other.IsAlive() && other.IsFriendly != health.IsFriendly;

    private bool CanSee(SceneObject unit, float range) =>
        Sight.Test(Transform, Eye, 360, range, unit, Mark, SeenThrough) is not null;
}
