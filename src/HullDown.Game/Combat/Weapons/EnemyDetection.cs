/*
 * Tracks the units inside a trigger sphere and raises FireOnEnemy with the one to shoot at.
 * Entering colliders fill targets and start the Choose routine, which names the weakest unit every
 * half second until the list is empty. Leaving colliders take their entries out again, and the
 * event carries null when there is no target.
 */
namespace HullDown.Combat;

/// <summary>A trigger sphere that names, twice a second, the living unit inside it with the fewest hit points.</summary>
public sealed class EnemyDetection : Component
{
    private const float ChoiceSeconds = 0.5f;

    public FireEvent FireOnEnemy = new();

    /// <summary>One entry per collider inside.</summary>
    private readonly List<Target> targets = [];

    /// <summary>
    /// Not null while Choose is running, which keeps a second collider from starting a second
    /// routine.
    /// </summary>
    private Routine? choosing;

    public Transform? curTarget { get; private set; }

    /// <summary>Gives a weapon slot its own sphere. The layer decides whose units it notices.</summary>
    public static EnemyDetection AddTo(Fireable slot, float radius, int layer)
    {
        var detection = new EnemyDetection();
        var sphere = new SphereCollider { Radius = radius, IsTrigger = true };
        new SceneObject("EnemyDetection" + slot.SlotType, sphere, detection) { Layer = layer }
            .Transform.SetParent(slot.Transform, keepWorldPose: false);
        return detection;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var unit = other.Transform.Unit;
        // A unit with three colliders has three entries and stays a candidate until all three have
        // left.
        targets.Add(new Target(unit, unit.Get<Health>()));
        choosing ??= StartRoutine(Choose());
    }

    protected override void OnTriggerExit(Collider other)
    {
        var unit = other.Transform.Unit;
        var index = targets.FindIndex(target => target.Enemy == unit);
        if (index >= 0)
            targets.RemoveAt(index);
        // Tells listeners at once instead of at the next choice, up to half a second later.
        if (curTarget == unit)
            Name(null);
    }

    protected override void OnDeactivate()
    {
        targets.Clear();
        choosing?.Stop();
        choosing = null;
    }

    private IEnumerator<Wait> Choose()
    {
        while (targets.Count > 0)
        {
            Name(Weakest());
            yield return Wait.Seconds(ChoiceSeconds);
        }

        // Lets the next collider that enters start the routine again.
        choosing = null;
    }

    /// <summary>
    /// Units without health, not running or dead are passed over. Of 40, 25 and 25 hit points the
    /// first 25 wins, because a later one must be strictly lower; with no candidate the result is
    /// null.
    /// </summary>
    private Transform? Weakest()
    {
        // A destroyed collider never reports its exit.
        targets.RemoveAll(static target => !target.Enemy.Exists);

        Health? weakest = null;
        foreach (var (_, health) in targets)
        {
            if (health is not { IsRunning: true } || !health.IsAlive())
                continue;
            if (weakest is null || health.CurrentHealth < weakest.CurrentHealth)
                weakest = health;
        }

        return weakest?.Transform;
    }

    private void Name(Transform? target)
    {
        curTarget = target;
        FireOnEnemy.Raise(target);
    }

    public sealed class FireEvent : WiredEvent<Transform?>;

    private readonly record struct Target(Transform Enemy, Health? Health);
}
