namespace HullDown.Combat;

/// <summary>Succeeds when a chosen weapon slot has a free line of fire.</summary>
public sealed class TankCanHitTarget : WeaponTask
{
    public LayerMask LayerMask;
    public Variable<SceneObject?> Target = new();

    /// <summary>Off makes the task wait for a free line.</summary>
    public Variable<bool> CanFail = true;

    protected override TaskResult Work(IReadOnlyList<Fireable> slots)
    {
        if (Target.Value is not { } target)
            return TaskResult.Failure;

        for (int i = 0; i < slots.Count; i++)
        {
            if (slots[i] is not EnemyFireable slot || !IsChosen(slot))
                continue;
            if (slot.CanHitTarget(target.Transform, LayerMask))
                return TaskResult.Success;
            if (CanFail.Value)
                return TaskResult.Failure;
        }

        return TaskResult.Running;
    }
}
