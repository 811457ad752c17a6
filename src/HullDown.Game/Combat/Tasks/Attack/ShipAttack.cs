namespace HullDown.Combat;

/// <summary>Keeps ordering the unit's guns to fire at a target, or at the nearest of some candidates.</summary>
public class ShipAttack : ActionTask
{
    /// <summary>Without a tag, the candidates are the colliders on these layers within <see cref="magnitude"/>.</summary>
    public LayerMask objectLayerMask;

    public Variable<float> magnitude = 5;
    public Variable<bool> useTags = false;
    public Variable<bool> useTagsAndTarget = false;
    public Variable<string?> targetTag = new();
    public Variable<SceneObject?> target = new();

    /// <summary>Receives the chosen candidate.</summary>
    public Variable<SceneObject?> returnedObject = new();

    private readonly Candidates objects = new();
    private readonly List<Collider> overlapping = [];
    private BehaviorEventListener? listener;

    /// <summary>What a candidate must pass to be preferred to the first one.</summary>
    protected Predicate<SceneObject>? Qualifies { get; init; }

    protected override void OnAwake()
    {
        listener = Object.Get<BehaviorEventListener>();
        if (listener is null)
            Log.Error("There is no BehaviorEventListener attached to the BehaviorAgent");

        if (useTagsAndTarget.Value)
            useTags.Value = true;
        if (useTags.Value)
            FindShipsWithTags();
    }

    protected override TaskResult OnUpdate()
    {
        if ((useTags.Value ? ChooseTarget() : target.Value) is { } attackTarget)
            listener?.ShipAttack(attackTarget);
        return TaskResult.Running;
    }

    private SceneObject? ChooseTarget()
    {
        if (objects.IsEmpty)
            FindShipsWithTags();
        return returnedObject.Value = objects.Nearest(Transform.Position, Qualifies);
    }

    private void FindShipsWithTags()
    {
        if (useTagsAndTarget.Value)
            objects.Add(target.Value);

        if (!string.IsNullOrEmpty(targetTag.Value))
        {
            objects.AddTagged(targetTag.Value);
            return;
        }

        overlapping.Clear();
        PhysicsQuery.OverlapSphere(Transform.Position, magnitude.Value, objectLayerMask, overlapping);
        foreach (var collider in overlapping)
            objects.Add(collider.Object);
    }
}
