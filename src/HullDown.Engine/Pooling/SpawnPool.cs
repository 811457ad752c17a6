/*
 * Reuses copies of templates, so that spawning need not build a new object each time. Spawn takes
 * a resting copy or makes one, resets it and activates it; Despawn deactivates it and queues it
 * under its template. The members table records the copies and whether each is lent, which decides
 * what Despawn accepts. Pools register themselves in a per-run list, which Named searches.
 */
namespace HullDown.Engine.Pooling;

/// <summary>Lends out copies of templates and keeps the returned ones for next time. Its copies end with it.</summary>
[RunOrder(-100)]
public sealed class SpawnPool : Component
{
    public string PoolName = "";

    [NotCopied] private readonly Dictionary<SceneObject, Member> members = [];
    [NotCopied] private readonly Dictionary<Template, Queue<Member>> resting = [];

    private static List<SpawnPool> Pools => PerRun<List<SpawnPool>>.Value;

    public static SpawnPool? Named(string name)
    {
        // Pools are listed in order of creation, so of two with the same name the earlier is
        // found.
        foreach (var pool in Pools)
        {
            if (pool.PoolName == name)
                return pool;
        }

        return null;
    }

    /// <summary>An active copy at the top of its scene, with the pose and the layers that the template has.</summary>
    public SceneObject Spawn(Template template)
    {
        var member = TakeResting(template) ?? NewMember(template);
        var (transform, original) = (member.Instance.Transform, template.Root.Transform);
        // Despawn leaves a copy with the parent and pose that its borrower gave it, so both are
        // reset here.
        transform.SetParent(null, keepWorldPose: false);
        transform.LocalPosition = original.LocalPosition;
        transform.LocalRotation = original.LocalRotation;
        transform.LocalScale = original.LocalScale;
        foreach (var (part, layer) in member.Layers)
            part.Layer = layer;

        member.IsLent = true;
        // Activated last, so whatever responds to it finds the pose and layers already restored.
        member.Instance.Active = true;
        return member.Instance;
    }

    /// <summary>Takes back what this pool has lent out, and leaves anything else alone.</summary>
    public void Despawn(SceneObject instance)
    {
        if (!IsSpawned(instance))
            return;

        var member = members[instance];
        // Clearing the loan makes a second Despawn of the same copy do nothing, so it cannot be
        // queued twice and lent to two borrowers.
        member.IsLent = false;
        instance.Active = false;
        RestingCopiesOf(member.Template).Enqueue(member);
    }

    public bool IsSpawned(SceneObject instance) =>
        instance.Exists && members.TryGetValue(instance, out var member) && member.IsLent;

    /// <summary>Makes copies ahead of need, so that the first salvo does not have to.</summary>
    public void Prepare(Template template, int count)
    {
        // Counts resting copies, not lent ones: with 3 resting and a count of 5, two are made.
        for (var queue = RestingCopiesOf(template); queue.Count < count;)
            queue.Enqueue(NewMember(template));
    }

    protected override void OnCreate() => Pools.Add(this);

    protected override void OnDestroy()
    {
        Pools.Remove(this);
        foreach (var instance in members.Keys)
            instance.OrNull?.Destroy();
    }

    private Queue<Member> RestingCopiesOf(Template template) =>
        resting.TryGetValue(template, out var queue) ? queue : resting[template] = [];

    private Member? TakeResting(Template template)
    {
        for (var queue = RestingCopiesOf(template); queue.TryDequeue(out var member);)
        {
            if (member.Instance.Exists)
                return member;

            // A copy destroyed while it rested is still queued, so it is dropped and forgotten
            // here.
            members.Remove(member.Instance);
        }

        return null;
    }

    private Member NewMember(Template template)
    {
        var instance = template.Root.CopyDetached();
        instance.Active = false;
        return members[instance] = new Member(template, Stage.Add(instance));
    }

    private sealed class Member(Template template, SceneObject instance)
    {
        public Template Template => template;
        public SceneObject Instance => instance;
        public bool IsLent { get; set; }

        /// <summary>
        /// Taken once, from the new copy, with inactive parts included, so that Spawn can undo
        /// layers changed by a borrower.
        /// </summary>
        public (SceneObject Part, int Layer)[] Layers { get; } =
            [.. instance.GetAllInChildren<Transform>(includeInactive: true).Select(part => (part.Object, part.Object.Layer))];
    }
}
