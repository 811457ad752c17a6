namespace HullDown.Combat;

/// <summary>The hit points of an enemy, whose death counts as a kill and may leave a pickup.</summary>
public sealed class EnemyHealth : DestroyFxHealth
{
    public bool DropPickup = true;

    protected override void Death()
    {
        hasDied = true;
        OnDeathCallBack();
        EventManager.EnemyKilled(Transform);
        if (DropPickup)
            EventManager.DropPickup(Transform.Position);
        BecomeWreck();
    }
}
