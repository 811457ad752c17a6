namespace HullDown.Combat;

/// <summary>Turns the chosen guns to a rotation, and succeeds once they are there.</summary>
public sealed class TankGunRotate : WeaponTask
{
    /// <summary>Euler angles.</summary>
    public Variable<Vector3> Rotation = Vector3.Zero;

    public Variable<bool> LocalRotation = true;

    protected override TaskResult Work(IReadOnlyList<Fireable> slots)
    {
        bool arrived = true;
        for (int i = 0; i < slots.Count; i++)
        {
            if (slots[i] is EnemyFireable slot && IsChosen(slot))
                arrived &= slot.SetGunRotation(Quaternion.Euler(Rotation.Value), LocalRotation.Value);
        }

        return SuccessOnce(arrived);
    }
}
