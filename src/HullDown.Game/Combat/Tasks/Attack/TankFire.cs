/*
 * Goes through the slots in order and stops at the first chosen one, so even with AllGuns one run
 * gives a firing order to a single slot at most.
 */
namespace HullDown.Combat;

/// <summary>Fires the first chosen weapon slot at a target.</summary>
public sealed class TankFire : WeaponTask
{
    public Variable<bool> UseSpread = false;
    public Variable<SceneObject?> Target = new();

    protected override TaskResult Work(IReadOnlyList<Fireable> slots)
    {
        if (Target.Value is not { Transform: var target })
            return TaskResult.Failure;

        for (int i = 0; i < slots.Count; i++)
        {
            if (!IsChosen(slots[i]))
                continue;

            var aimPoint = target.Get<BoundsBox>()?.ClosestPoint(target.Position) ?? target.Position;
            if (slots[i] is EnemyFireable slot)
                slot.Attack(aimPoint, target, noSpread: !UseSpread.Value);
            return TaskResult.Success;
        }

        // No slot was chosen, so the task keeps looking on later updates.
        return TaskResult.Running;
    }
}
