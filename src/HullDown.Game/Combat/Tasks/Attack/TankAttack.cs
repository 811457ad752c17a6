namespace HullDown.Combat;

/// <summary>An attack that changes to a nearer candidate only when that one is within a band of distances and in sight.</summary>
public sealed class TankAttack : ShipAttack
{
    public Variable<float> minimalAttackDistance = 0;
    public Variable<float> maximalAttackDistance = 0;
    public LayerMask ignoreLayerMask = LayerMask.Of("Ignore Raycast");

    public TankAttack() => Qualifies = IsInRangeAndSight;

    private bool IsInRangeAndSight(SceneObject candidate)
    {
        float distance = Vector3.Distance(Transform.Position, candidate.Transform.Position);
        return distance > minimalAttackDistance.Value
            && distance < maximalAttackDistance.Value
            && Sight.Test(Transform, Vector3.Zero, 360, maximalAttackDistance.Value, candidate, Vector3.Zero, ignoreLayerMask)
                is not null;
    }
}
