/*
 * Watches the unit's health for a loss, and then reports the attacker until a time window closes.
 * WatchHealth runs first in each update and sets attacker and goTowardsAttacker. OnUpdate needs
 * both before it opens the window.
 */
namespace HullDown.Combat;

/// <summary>Succeeds for a while after the unit was first hurt, and names the attacker.</summary>
public sealed class GotAttacked : ConditionTask
{
    public Variable<float> searchTime = 10;

    /// <summary>Forgets the attacker when the time has run out.</summary>
    public Variable<bool> ResetReturnedObject = true;

    public Variable<SceneObject?> returnedObject = new();

    private Health? health;
    private Transform? attacker;
    private float lastHealth;
    private bool goTowardsAttacker;
    private float attackTime = -1;
    private bool canSetTime = true;

    protected override TaskResult OnUpdate()
    {
        WatchHealth();
        if (!goTowardsAttacker || !attacker.Exists)
        {
            canSetTime = true;
            return TaskResult.Failure;
        }

        // Set once per window, so later hits don't extend it: with 10 seconds from time 100, the
        // task succeeds up to 110.
        if (canSetTime)
            (attackTime, canSetTime) = (Time.Now + searchTime.Value, false);

        if (attackTime < Time.Now)
        {
            if (ResetReturnedObject.Value)
                attacker = null;
            return TaskResult.Failure;
        }

        returnedObject.Value = attacker.Object;
        return TaskResult.Success;
    }

    private void WatchHealth()
    {
        if (health is null)
        {
            // The first look only records the current health, so earlier damage doesn't count.
            health = Transform.Unit.Get<Health>();
            lastHealth = health?.CurrentHealth ?? 0;
            return;
        }

        attacker = attacker.OrNull ?? health.lastAttacker;
        if (health.CurrentHealth < lastHealth)
            (lastHealth, goTowardsAttacker) = (health.CurrentHealth, true);
    }
}
