namespace HullDown.Combat;

/// <summary>Turns the chosen guns onto a target, and succeeds once they are on it and it is in sight.</summary>
public sealed class TankLockOnTarget : WeaponTask
{
    public Variable<bool> TargetInSight = false;
    public Variable<SceneObject?> Target = new();

    protected override void OnAwake()
    {
        base.OnAwake();
        if (TargetInSight.IsBound)
            return;

        TargetInSight.Value = true;
        Log.Info("shooting limit not set, object can shoot as far as it can");
    }

    protected override TaskResult Work(IReadOnlyList<Fireable> slots)
    {
        if (Target.Value is not { } target)
            return TaskResult.Failure;

        bool locked = true;
        for (int i = 0; i < slots.Count; i++)
        {
            if (slots[i] is EnemyFireable slot && IsChosen(slot))
                locked &= slot.LockOnTarget(target.Transform);
        }

        return SuccessOnce(locked && TargetInSight.Value);
    }
}
